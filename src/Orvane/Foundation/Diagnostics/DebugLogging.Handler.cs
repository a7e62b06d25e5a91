using System.Collections.Concurrent;

namespace Orvane;

public static partial class DebugLogging
{
    /// <summary>The installed filter, which passes entries on to the handler that was there before it.</summary>
    public sealed class Handler : ILogHandler
    {
        private readonly HashSet<string> categorySet;

        // Entries are logged from any thread while the main thread changes switches.
        private readonly ConcurrentDictionary<string, LogTypeFlags> enabledCategoryMap = [];
        private ILogHandler defaultHandler;

        internal Handler(ILogHandler defaultHandler, HashSet<string> categorySet) =>
            (this.defaultHandler, this.categorySet) = (defaultHandler, categorySet);

        /// <summary>Sends what passes the filter to another handler, and returns the one that got it until now.</summary>
        public ILogHandler Embed(ILogHandler handler) => Interlocked.Exchange(ref defaultHandler, handler);

        public void EnableCategory(string category, LogType logType, bool enabled)
        {
            var flags = enabledCategoryMap.GetValueOrDefault(category);
            flags.Set(logType, enabled);
            EnableCategory(category, flags, additive: false);
        }

        /// <summary>Replaces a category's switches or adds to them. Empty flags switch it off in either case.</summary>
        public void EnableCategory(string category, LogTypeFlags flags, bool additive)
        {
            if (flags.Empty)
            {
                enabledCategoryMap.TryRemove(category, out _);
                return;
            }

            if (additive)
                flags.Add(enabledCategoryMap.GetValueOrDefault(category));
            enabledCategoryMap[category] = flags;
        }

        public bool CategoryEnabled(string category, LogType logType) =>
            enabledCategoryMap
                .GetValueOrDefault(categorySet.Contains(category) ? category : Uncategorised)
                .Get(logType);

        public void LogFormat(LogType logType, string format, params object?[] args)
        {
            var tag = args is [var first, _, ..] ? first?.ToString() : null;
            if (CategoryEnabled(tag ?? Uncategorised, logType))
                defaultHandler.Write(logType, format, args);
        }

        public void LogException(Exception exception) => defaultHandler.WriteException(exception);

        void ILogHandler.Write(LogType type, string format, object?[] arguments) => LogFormat(type, format, arguments);

        void ILogHandler.WriteException(Exception exception) => LogException(exception);
    }
}
