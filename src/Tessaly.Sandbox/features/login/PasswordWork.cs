using System.Security.Cryptography;

namespace Tessaly.Sandbox;

/// <summary>
/// The slow part of a request's passwords, worked out away from the world's lock, so that one login does not hold up every
/// other player. A handler that meets a password not worked out yet throws <see cref="PasswordWorkNeeded"/>; the web server
/// rolls the request back, works the passwords out and runs the request again, which then finds them ready.
/// </summary>
public sealed class PasswordWork(bool isDeferred)
{
    /// <summary>A request that still asks for new work after so many runs has it done under the lock.</summary>
    const int MostDeferredRuns = 4;

    readonly Dictionary<(string Password, string Salt), byte[]> derived = [];
    readonly Dictionary<string, byte[]> newSalts = [];
    readonly Dictionary<int, string> madeUp = [];
    readonly List<(string Password, byte[] Salt)> pending = [];
    int runs;

    /// <summary>Works every password out on the spot, for requests that need not spare the lock.</summary>
    public static PasswordWork AtOnce => new(isDeferred: false);

    /// <summary>A made-up password, such as a visitor's; the same one each time the request runs.</summary>
    public string MadeUp(int length)
    {
        if (!madeUp.TryGetValue(length, out var password))
            madeUp[length] = password = RandomNumberGenerator.GetHexString(length, lowercase: true);

        return password;
    }

    /// <summary>A new salted hash of the password; the same one each time the request runs.</summary>
    public string Hash(string password)
    {
        if (!newSalts.TryGetValue(password, out var salt))
            newSalts[password] = salt = Passwords.NewSalt();

        return Passwords.Join(salt, Derived(password, salt));
    }

    public bool Match(string password, string stored) =>
        Passwords.Split(stored) is ({ } salt, var hash) && Passwords.Same(Derived(password, salt), hash);

    /// <summary>Works out what the last run asked for. Called outside the world's lock.</summary>
    public void WorkOut()
    {
        foreach (var (password, salt) in pending)
            derived[(password, Convert.ToBase64String(salt))] = Passwords.Derive(password, salt);

        pending.Clear();
        isDeferred &= ++runs < MostDeferredRuns;
    }

    byte[] Derived(string password, byte[] salt)
    {
        if (derived.TryGetValue((password, Convert.ToBase64String(salt)), out var known))
            return known;
        if (!isDeferred)
            return Passwords.Derive(password, salt);

        pending.Add((password, salt));
        throw new PasswordWorkNeeded();
    }
}

/// <summary>Stops a request that needs a password worked out; its transaction is rolled back, and it runs again.</summary>
public sealed class PasswordWorkNeeded() : Exception("A password needs working out.");
