/*
 * Keeps the player's notification switch in the save, registers channels and schedules
 * notifications through one lazily created scheduler. OnInitialise opens the channel list,
 * SetupNotifications and RegisterNotificationChannel fill it, and InitialiseNotificationManager
 * hands it to the scheduler and closes it. Callers that depend on this start go through
 * WhenNotificationManagerInitialised. The scheduling overloads narrow down to one that builds the
 * notification, whose identifier CancelNotification can compute again from the same channel and
 * id.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Template;

// Notifications on the player's phone, and the reminders to come back.
public abstract partial class BaseTemplateGameManager
{
    public const int MaximumEnableNotificationsRequestCount = 3;

    /// <summary>
    /// These keys name values in the player's save, so changing one loses what is stored there: the
    /// player's choice, the request counts, or the record that the repeating reminders are
    /// scheduled.
    /// </summary>
    private const string NotificationsEnabledKey = "BaseTemplateGameManager_NotificationsEnabled";
    private const string RequestCountKey = "BaseTemplateGameManager_EnableNotificationsRequestCount";
    private const string ScheduledRemindersKey = "BasicTemplateGameManager_ScheduledReminderNotifications";
    private const string ReminderChannel = "reminder";
    private const string NotificationSheet = "notifications";
    /// <summary>
    /// Passed as the end of the random range that picks the wording of the 96-hour reminder.
    /// </summary>
    private const int LastReminderWordings = 5;

    // Present only while channels are accepted.
    private List<NotificationChannel>? channelList;

    /// <summary>
    /// Raised at most once for each set of handlers, since InitialiseNotificationManager empties it
    /// afterwards.
    /// </summary>
    public event Action? NotificationManagerHasInitialised;

    public bool NotificationManagerInitialised { get; private set; }

    /// <summary>
    /// True only if both the saved choice, which defaults to on, and the phone allow notifications.
    /// Setting it writes both, whereas NotificationsDisabled reads the saved choice alone.
    /// </summary>
    public virtual bool NotificationsEnabled
    {
        get => SaveGameManager.GetBoolean(NotificationsEnabledKey, true) && Phone.Notifications.Enabled;
        set
        {
            Phone.Notifications.Enabled = value;
            SaveGameManager.SetBoolean(NotificationsEnabledKey, value);
        }
    }

    /// <summary>Whether the player has switched notifications off in the game.</summary>
    public virtual bool NotificationsDisabled => !SaveGameManager.GetBoolean(NotificationsEnabledKey, true);

    /// <summary>
    /// A subclass overrides this to opt in; until then neither the reminder channel nor any
    /// reminder is set up.
    /// </summary>
    protected virtual bool ShowReminderNotifications => false;

    /// <summary>
    /// Created on first use and kept in the backing field, so later reads reuse it unless OrNull
    /// yields null.
    /// </summary>
    private NotificationScheduler Scheduler => field = field.OrNull() ?? CreateScheduler();

    /// <summary>An identifier that is the same in every launch, and never negative.</summary>
    public static int GetNotificationId(string channel, ushort id) => ((StableHash(channel) << 16) & int.MaxValue) | id;

    /// <summary>
    /// Texts are localised here, at registration, so the channel keeps the language of that moment.
    /// </summary>
    public void RegisterNotificationChannel(
        string id,
        string nameKey,
        string descriptionKey,
        NotificationStyle style = NotificationStyle.PopUp,
        bool showsBadge = false,
        bool showLights = false,
        bool vibrates = false,
        bool highPriority = false,
        NotificationPrivacy privacy = NotificationPrivacy.Public,
        long[]? vibrationPattern = null
    )
    {
        // The list is null before OnInitialise and again once the scheduler has taken it, so a
        // late channel throws instead of being silently ignored.
        if (channelList is null)
            throw new InvalidOperationException(
                "RegisterNotificationChannel must be called after this manager is initialised and before the notification manager is initialised"
            );

        channelList.Add(
            new NotificationChannel(id, NotificationText(nameKey), NotificationText(descriptionKey))
            {
                Style = style,
                ShowsBadge = showsBadge,
                ShowLights = showLights,
                Vibrates = vibrates,
                HighPriority = highPriority,
                Privacy = privacy,
                VibrationPattern = vibrationPattern,
            }
        );
    }

    /// <summary>
    /// An override that registers its own channels should call this too if it wants reminders, and
    /// must run before InitialiseNotificationManager.
    /// </summary>
    public virtual void SetupNotifications()
    {
        if (ShowReminderNotifications)
            RegisterNotificationChannel(ReminderChannel, "reminder_name", "reminder_description");
    }

    /// <summary>Starts the scheduler with the channels registered so far; without any, nothing starts.</summary>
    public void InitialiseNotificationManager()
    {
        // With an empty list nothing starts and the list stays open, so channels can still be
        // registered and this called again.
        if (channelList is { Count: > 0 })
        {
            Scheduler.Initialise(channelList);
            channelList = null;
            // A saved refusal is applied to the phone again at each start; a saved consent never
            // switches the phone's setting on.
            if (NotificationsDisabled)
                Phone.Notifications.Enabled = false;
            // Set before the event is raised, so a handler that calls
            // WhenNotificationManagerInitialised runs its action at once instead of queuing it.
            NotificationManagerInitialised = true;
            NotificationManagerHasInitialised?.Invoke();
        }
        // Also reached when nothing started, in which case the queued actions are dropped without
        // running.
        NotificationManagerHasInitialised = null;
    }

    /// <summary>
    /// Runs the action now if the scheduler has started, or queues it while channels are accepted.
    /// Before OnInitialise neither holds, and the action is ignored.
    /// </summary>
    public void WhenNotificationManagerInitialised(Action action)
    {
        if (NotificationManagerInitialised)
            action();
        else if (channelList is not null)
            NotificationManagerHasInitialised += action;
    }

    /// <summary>Asks the player to switch notifications on, but only a few times for each title.</summary>
    public void RequestEnableNotifications(string title, string body, string button)
    {
        if (NotificationsEnabled)
            return;

        // Counts are kept under the title text as passed in. With a limit of 3, stored counts of
        // 0, 1 and 2 let the request through, and 3 stops it.
        var counts = SaveGameManager.GetDictionary<string, int>(RequestCountKey) ?? [];
        var count = counts.GetValueOrDefault(title);
        if (count >= MaximumEnableNotificationsRequestCount)
            return;

        ShowEnableNotificationsRequest(title, body, button);
        counts[title] = count + 1;
        SaveGameManager.SetDictionary(RequestCountKey, counts);
    }

    /// <param name="reschedule">Counts the delay afresh each time that the player leaves the game.</param>
    public void ScheduleNotification(
        bool reschedule,
        string channel,
        ushort id,
        DateTime deliveryTime,
        string titleKey,
        string bodyKey,
        string? smallIcon = null,
        string? largeIcon = null
    ) =>
        Scheduler.Schedule(
            new DeviceNotification(
                GetNotificationId(channel, id),
                channel,
                NotificationText(titleKey),
                NotificationText(bodyKey),
                deliveryTime
            )
            {
                SmallIcon = smallIcon,
                LargeIcon = largeIcon,
                RescheduleDelay = reschedule ? deliveryTime - Time.LocalNow : null,
            }
        );

    /// <param name="delay">In seconds from now.</param>
    public void ScheduleNotification(
        bool reschedule,
        string channel,
        ushort id,
        double delay,
        string titleKey,
        string bodyKey,
        string? smallIcon = null,
        string? largeIcon = null
    ) =>
        ScheduleNotification(
            reschedule,
            channel,
            id,
            Time.LocalNow.AddSeconds(delay),
            titleKey,
            bodyKey,
            smallIcon,
            largeIcon
        );

    /// <param name="id">Stands for the low bits of its hash.</param>
    public void ScheduleNotification(
        bool reschedule,
        string channel,
        string id,
        double delay,
        string titleKey,
        string bodyKey,
        string? smallIcon = null,
        string? largeIcon = null
    ) =>
        ScheduleNotification(
            reschedule,
            channel,
            (ushort)StableHash(id),
            delay,
            titleKey,
            bodyKey,
            smallIcon,
            largeIcon
        );

    /// <summary>
    /// The channel and id must be those used to schedule, because the identifier is derived from
    /// both.
    /// </summary>
    public void CancelNotification(string channel, ushort id) => Scheduler.Cancel(GetNotificationId(channel, id));

    public virtual void ScheduleReminderNotifications()
    {
        if (!ShowReminderNotifications)
            return;

        // The saved flag makes these three a one-time job, since each carries its own delay to be
        // counted afresh. While the phone has notifications off the flag stays unset, so a later
        // call can still schedule them.
        if (Phone.Notifications.Enabled && !SaveGameManager.GetBoolean(ScheduledRemindersKey))
        {
            ScheduleReminder(0, hours: 24, reschedule: true);
            ScheduleReminder(1, hours: 48, reschedule: true);
            ScheduleReminder(2, hours: 72, reschedule: true);
            SaveGameManager.SetBoolean(ScheduledRemindersKey, true);
        }
        // Scheduled on every call under the same id, with a new wording each time: a draw of 2
        // gives the key reminder_96h_title_02.
        ScheduleReminder(3, hours: 96, reschedule: false, $"_{Rng.Range(0, LastReminderWordings):00}");
    }

    /// <summary>
    /// Does nothing here, yet RequestEnableNotifications still counts the request, so a subclass
    /// must supply the dialog.
    /// </summary>
    protected virtual void ShowEnableNotificationsRequest(string title, string body, string button) { }

    // A string's own hash code differs from one run to the next.
    private static int StableHash(string text) =>
        BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Text keys are built from the hours, so 24 reads reminder_24h_title and reminder_24h_body;
    /// changing the hours needs matching entries in the sheet.
    /// </summary>
    private void ScheduleReminder(ushort id, int hours, bool reschedule, string suffix = "") =>
        ScheduleNotification(
            reschedule,
            ReminderChannel,
            id,
            TimeSpan.FromHours(hours).TotalSeconds,
            $"reminder_{hours:00}h_title{suffix}",
            $"reminder_{hours:00}h_body{suffix}",
            "reminder_small",
            "reminder_large"
        );

    private string NotificationText(string key) => DataManager.LocaliseKey(NotificationSheet, key);

    private NotificationScheduler CreateScheduler()
    {
        var holder = new SceneObject("Game Notifications Manager");
        // Moves the holder into the initialiser's scene, so that it belongs there and not to
        // whichever scene was current at creation.
        TemplateInitialiser.Scene.TransferRootSceneObjects([holder]);
        return holder.AddComponent(new NotificationScheduler());
    }
}
