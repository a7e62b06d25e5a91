using System.Collections;

namespace Engine.Scenes;

public abstract partial class Component
{
    private List<Routine>? routines;
    private List<DelayedCall>? calls;

    /// <summary>
    /// Runs <paramref name="steps"/> to its first wait now and the rest in later frames, until it ends, is stopped, or
    /// the object is deactivated. A step yields null for the next frame, a <see cref="Wait"/>, an
    /// <see cref="Operation"/>, another <see cref="Routine"/>, or an enumerator to run in its place.
    /// On an inactive object nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!SceneObject.ActiveInHierarchy || IsEnding)
        {
            Log.Error($"A routine cannot start on {this}, which is not active.");
            return Routine.Finished;
        }
        return Routine.Start(steps, routines ??= []);
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls <paramref name="action"/> once, after a delay in game time.</summary>
    public void CallLater(string name, float delay, Action action) => Schedule(name, delay, null, action);

    /// <summary>Calls <paramref name="action"/> after a delay and then at an interval, at most once a frame.</summary>
    public void CallRepeatedly(string name, float delay, float interval, Action action) =>
        Schedule(name, delay, interval, action);

    public bool IsCallPending(string name) => calls?.Exists(call => call.Name == name) ?? false;

    /// <summary>Cancels every pending call of that name.</summary>
    public void CancelCall(string name)
    {
        for (var i = (calls?.Count ?? 0) - 1; i >= 0; i--)
            if (calls![i].Name == name)
                calls[i].Cancel();
    }

    public void CancelAllCalls()
    {
        while (calls is [.., var last])
            last.Cancel();
    }

    private void Schedule(string name, float delay, float? interval, Action action)
    {
        if (!IsEnding)
            DelayedCalls.Add(new DelayedCall(name, delay, interval, action, calls ??= []));
    }
}
