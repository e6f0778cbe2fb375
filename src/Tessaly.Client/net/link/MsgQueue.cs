using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Client.Net;

/// <summary>
/// A queue that two threads may share. Once it holds more than its limit, each new entry pushes out the oldest.
/// </summary>
public sealed class MsgQueue<T>(uint m_size = 1024)
{
    readonly Queue<T> m_msgs = [];

    public int size
    {
        get
        {
            lock (m_msgs)
                return m_msgs.Count;
        }
    }

    public void Enqueue(T msg)
    {
        lock (m_msgs)
        {
            if (m_msgs.Count > m_size)
                m_msgs.Dequeue();

            m_msgs.Enqueue(msg);
        }
    }

    /// <summary>Whether an entry that is still waiting matches.</summary>
    public bool Exists(Predicate<T> match)
    {
        lock (m_msgs)
        {
            foreach (var msg in m_msgs)
            {
                if (match(msg))
                    return true;
            }

            return false;
        }
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T msg)
    {
        lock (m_msgs)
            return m_msgs.TryDequeue(out msg);
    }
}
