namespace Orvane;

/// <summary>A message on the notification bus; its exact type picks its subscribers.</summary>
public interface INotification;
