namespace Template.Tests;

/// <summary>The accounts of a small service, in memory, with the device that uses each.</summary>
public sealed class AccountStore
{
    /// <summary>The code that every text message carries.</summary>
    public const string Code = "123456";

    private readonly List<Account> accounts = [];
    private readonly Dictionary<string, Account> deviceMap = [];

    /// <summary>The error that the next request to send a code ends in, if any.</summary>
    public LoginManager.Error? NextSendFailure { get; set; }

    public IReadOnlyList<Account> Accounts => accounts;

    public Account ForDevice(string deviceId) =>
        deviceMap.TryGetValue(deviceId, out var account) ? account : MoveDevice(deviceId, NewAccount());

    public Account? WithEmail(string email) => accounts.Find(account => account.Email == email);

    public Account MoveDevice(string deviceId, Account account) => deviceMap[deviceId] = account;

    public Account NewAccount()
    {
        var account = new Account($"player-{accounts.Count + 1}");
        accounts.Add(account);
        return account;
    }

    /// <summary>A player's account; an anonymous one has neither an e-mail address nor a phone number.</summary>
    public sealed class Account(string id)
    {
        public string Id { get; } = id;
        public string? Email { get; set; }
        public string? Password { get; set; }
        public string? Phone { get; set; }
    }
}
