/*
 * Tests that Broker delivers records synchronously, including ones published from inside a
 * listener, and chooses listeners by the type argument of Publish.
 */
using R3;

namespace VRMorvane.Platform.Tests;

public sealed class BrokerTests
{
    [Fact]
    public void ARecordReachesTheListenersOfItsTypeBeforePublishReturns()
    {
        using var loop = new TestLoop();
        // Nobody listens yet, and the later subscriber must not receive this record.
        Broker.Publish(new Chosen(0));
        List<object> heard = [];
        using var chosen = Broker.Receive<Chosen>().Subscribe(message => heard.Add(message));
        using var named = Broker
            .Receive<Named>()
            .Subscribe(message =>
            {
                heard.Add(message);
                // The nested publish comes after the Add, so Named("abc") is heard before the
                // Chosen(3) made from its length.
                Broker.Publish(new Chosen(message.Name.Length));
            });
        using var general = Broker.Receive<Message>().Subscribe(message => heard.Add(message));

        Broker.Publish(new Chosen(1));
        Assert.Equal([new Chosen(1)], heard);
        Broker.Publish(new Named("abc"));
        Assert.Equal([new Chosen(1), new Named("abc"), new Chosen(3)], heard);

        // The key is the type the record is published as.
        heard.Clear();
        // Only the Message listener hears this one; the next, published as Chosen, reaches only
        // the Chosen listener.
        Broker.Publish<Message>(new Chosen(4));
        Broker.Publish(new Chosen(5));
        Assert.Equal([new Chosen(4), new Chosen(5)], heard);
        Assert.Equal(1, heard.Count(message => ReferenceEquals(message, heard[0])));
    }

    private abstract record Message;

    private sealed record Chosen(int Index) : Message;

    private sealed record Named(string Name) : Message;
}
