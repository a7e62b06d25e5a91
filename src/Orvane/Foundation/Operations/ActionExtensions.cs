/*
 * Calls the targets of a multicast action one at a time, where a plain invocation would stop at
 * the first exception. The SafeInvoke overloads differ only in their number of arguments: each
 * wraps them in a lambda and leaves the loop to InvokeEach. Exceptions are logged and not passed
 * on, so a caller cannot tell that a target failed.
 */
namespace Orvane;

/// <summary>Invokes each target of an action in turn, logging an exception rather than letting it stop the rest.</summary>
public static class ActionExtensions
{
    public static void SafeInvoke(this Action? action) => InvokeEach(action, target => target());

    public static void SafeInvoke<T>(this Action<T>? action, T argument) =>
        InvokeEach(action, target => target(argument));

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 argument1, T2 argument2) =>
        InvokeEach(action, target => target(argument1, argument2));

    public static void SafeInvoke<T1, T2, T3>(
        this Action<T1, T2, T3>? action,
        T1 argument1,
        T2 argument2,
        T3 argument3
    ) => InvokeEach(action, target => target(argument1, argument2, argument3));

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action,
        T1 argument1,
        T2 argument2,
        T3 argument3,
        T4 argument4
    ) => InvokeEach(action, target => target(argument1, argument2, argument3, argument4));

    public static void SafeInvoke<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action,
        T1 argument1,
        T2 argument2,
        T3 argument3,
        T4 argument4,
        T5 argument5
    ) => InvokeEach(action, target => target(argument1, argument2, argument3, argument4, argument5));

    public static void SafeInvoke<T1, T2, T3, T4, T5, T6>(
        this Action<T1, T2, T3, T4, T5, T6>? action,
        T1 argument1,
        T2 argument2,
        T3 argument3,
        T4 argument4,
        T5 argument5,
        T6 argument6
    ) => InvokeEach(action, target => target(argument1, argument2, argument3, argument4, argument5, argument6));

    private static void InvokeEach<TAction>(TAction? action, Action<TAction> invoke)
        where TAction : Delegate
    {
        // A null action yields no targets, so callers need no check. Delegates are immutable, so a
        // target that unsubscribes another during the loop does not keep it from being called.
        foreach (var target in Delegate.EnumerateInvocationList(action))
        {
            // The try stands inside the loop: if the second of three targets throws, one exception
            // is logged and the third still runs.
            try
            {
                invoke(target);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
