namespace Orvane.Timeline;

/// <summary>A clip that tells the scene that its timeline, known by the sequencer's name, has started or ended.</summary>
public sealed class NotificationTriggerPlayableAsset : SequenceClip
{
    [Authored]
    public SceneReference<Initialiser> initialiser;

    [Authored]
    public NotificationType notification;

    /// <summary>What there is to tell.</summary>
    public enum NotificationType
    {
        TimelineStart,
        TimelineEnd,
    }

    public override CueBehaviour Build(Sequencer sequencer) =>
        new NotificationTriggerPlayable(
            initialiser.Resolve(sequencer),
            notification switch
            {
                NotificationType.TimelineStart => new NotificationTimelineStart(sequencer.Name),
                NotificationType.TimelineEnd => new NotificationTimelineEnd(sequencer.Name),
                _ => null,
            }
        );
}

/// <summary>Posts the notification when its clip starts.</summary>
public sealed class NotificationTriggerPlayable(IInitialiser? initialiser, INotification? notification) : CueBehaviour
{
    public override void OnPlay(CueMoment moment)
    {
        if (notification is not null && initialiser is not EngineObject { IsDestroyed: true })
            initialiser?.GetManager<NotificationManager>()?.Trigger(notification);
    }
}
