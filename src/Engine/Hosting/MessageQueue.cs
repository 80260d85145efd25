using System.Collections.Concurrent;

namespace Podium.Engine;

/// <summary>Messages from outside the frame loop (a host callback), delivered on the main thread between frames.</summary>
public sealed class MessageQueue
{
    readonly ConcurrentQueue<(string objectName, string method, string argument)> queue = new();

    /// <summary>Queues a call of a method with one text argument on the object of that name.</summary>
    public void Post(string objectName, string method, string argument) => queue.Enqueue((objectName, method, argument));

    internal void Deliver()
    {
        while (queue.TryDequeue(out var m))
        {
            GameObject target = GameObject.Find(m.objectName);
            if (target is null)
            {
                Debug.LogWarning($"Message {m.method} for '{m.objectName}' dropped: no such object");
                continue;
            }
            target.SendMessage(m.method, m.argument, SendMessageOptions.RequireReceiver);
        }
    }
}
