namespace Engine.Scenes;

/// <summary>Names one of a component's hooks, so that a single guarded call can run any of them.</summary>
internal enum Hook
{
    AfterLoad,
    Create,
    Enable,
    Start,
    FixedStep,
    Frame,
    LateFrame,
    Widgets,
    Disable,
    Destroy,
    ParentChanged,
    ChildrenChanged,
    AppPause,
    AppResume,
    AppQuit,
}
