namespace Engine.Tests;

/// <summary>An object to animate, with a child and an ear for events, in frames of an eighth of a second.</summary>
public abstract class ClipTest : EngineTest
{
    protected ClipTest()
    {
        FrameTime = 0.125;
        Step();
        Root = new SceneObject("Root");
        Child = new SceneObject("Child");
        Child.Transform.SetParent(Root.Transform);
        Ear = Root.AddComponent<EventEar>();
    }

    protected SceneObject Root { get; }
    protected SceneObject Child { get; }
    protected EventEar Ear { get; }
    protected float X => Child.Transform.LocalPosition.X;

    /// <summary>A second in which the child moves evenly along x.</summary>
    protected static AnimationClip Slide(string name, float from, float to) =>
        new(name, Animated.Position.From(new(from, 0, 0)).To(new(to, 0, 0), 1, Ease.Linear).Of("Child"));

    protected sealed class EventEar : Component, IClipEventReceiver
    {
        public string Heard { get; private set; } = "";
        public Action? Reaction { get; set; }

        public void OnClipEvent(ClipEvent clipEvent)
        {
            Heard += clipEvent.Name + clipEvent.Text;
            Reaction?.Invoke();
        }
    }
}
