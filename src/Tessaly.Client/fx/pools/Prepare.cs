/*
 * Accepts calls without storing or doing anything, so Exist answers false for every key.
 */
namespace Tessaly.Client.Fx;

[Pending]
public sealed class Prepare
{
    public Prepare(int _max) { }

    public void OnceStart() { }

    public void OnceEnd() { }

    public bool Exist(string key) => default;

    public void Update(string key) { }

    public void Add(string key, object? obj) { }
}
