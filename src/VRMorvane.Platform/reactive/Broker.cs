using R3;

namespace VRMorvane.Platform;

/// <summary>Hands a record to everyone who listens for its type, before <see cref="Publish"/> returns.</summary>
public static class Broker
{
    public static void Publish<T>(T message) => GameLoop.Current.Find<Channel<T>>()?.Subject.OnNext(message);

    public static Observable<T> Receive<T>() => GameLoop.Current.Get<Channel<T>>().Subject;

    private sealed class Channel<T>
    {
        public Subject<T> Subject { get; } = new();
    }
}
