/*
 * Forwards reads to the dictionary it was given, without copying it, so later changes made there
 * show here at once. The members that would change it throw NotSupportedException and leave it
 * untouched.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Core;

/// <summary>A live view of a map, for callers that want a dictionary but must not change it.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => dictionary.Keys;
    public ICollection<TValue> Values => dictionary.Values;
    public int Count => dictionary.Count;
    public bool IsReadOnly => true;

    /// <summary>
    /// Reading a missing key does what the wrapped dictionary does; assigning throws even for a key
    /// that exists.
    /// </summary>
    public TValue this[TKey key] { get => dictionary[key]; set => throw Refusal(); }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);
    public bool Contains(KeyValuePair<TKey, TValue> item) => dictionary.Contains(item);
    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);
    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => dictionary.CopyTo(array, arrayIndex);
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();
    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();
    /// <summary>
    /// Throws for an absent key too, instead of answering false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal();
    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();
    public void Clear() => throw Refusal();

    /// <summary>
    /// Returns the exception rather than throwing it, so members of any return type can throw it as
    /// their whole body.
    /// </summary>
    static NotSupportedException Refusal() => new("This dictionary is read-only");
}
