/*
 * Checks the generic state machines and the prototype factory with small recording types. Recorded
 * writes each step to a journal, which makes the order of leaving and entering visible; Messaged
 * keeps the message it was entered with, and Product can clone itself. States and prototypes are
 * registered under an id before they are used.
 */
using Qem.Utility;

namespace VRMorvane.Tests.Core;

public sealed class StateMachineTests
{
    [Fact]
    public void Changing_state_leaves_the_current_one_first_even_when_it_is_the_same()
    {
        var journal = new Journal();
        var machine = new StateManagerBase<int, Recorded>();
        machine.SetState(1, new Recorded(journal, "one"));
        machine.SetState(2, new Recorded(journal, "two"));

        // There is no state to leave yet, so only one.In is written.
        machine.ChangeState(1);
        machine.Main();
        // Changing to the state already in force is not skipped: it writes one.Out and then
        // one.In.
        machine.ChangeState(1);
        machine.ChangeState(2);

        Assert.Equal(["one.In", "one.Main", "one.Out", "one.In", "one.Out", "two.In"], journal.Lines);
        Assert.Equal(2, machine.NowStateID);
    }

    [Fact]
    public void Repeated_ids_unknown_states_and_a_main_step_before_any_state_are_errors()
    {
        var machine = new StateManagerBase<string, Recorded>();
        // With no state chosen, Main has nothing to run and throws instead of doing nothing.
        Assert.Throws<InvalidOperationException>(machine.Main);
        machine.SetState("a", new Recorded(new Journal(), "a"));
        Assert.Throws<ArgumentException>(() => machine.SetState("a", new Recorded(new Journal(), "again")));
        Assert.Throws<KeyNotFoundException>(() => machine.ChangeState("b"));
    }

    [Fact]
    public void A_state_with_a_message_is_entered_with_it_and_the_previous_id_is_kept()
    {
        var machine = new StateManagerBase_WithMsg<string, Messaged, int>();
        var first = new Messaged();
        machine.SetState("a", first);
        machine.SetState("b", new Messaged());

        machine.ChangeState("a", 5);
        machine.ChangeState("b", 6);

        // Still 5 after the second change, so the 6 went to the state being entered and not to the
        // one being left.
        Assert.Equal(5, first.Received);
        Assert.Equal(("a", "b"), (machine.PrevStateID, machine.NowStateID));
    }

    [Fact]
    public void A_factory_copies_its_prototypes()
    {
        var factory = new FactoryBase<string, Product>();
        var prototype = new Product { Value = 3 };
        factory.Register("p", prototype);

        var made = Assert.IsType<Product>(factory.Create("p"));

        Assert.NotSame(prototype, made);
        Assert.Equal(3, made.Value);
        // An unknown key gives null here, whereas ChangeState throws for an unknown id.
        Assert.Null(factory.Create("q"));
        Assert.Throws<ArgumentException>(() => factory.Register("p", prototype));
    }

    private sealed class Recorded(Journal journal, string name) : StateBase
    {
        public override void In() => journal.Add($"{name}.In");

        public override void Main() => journal.Add($"{name}.Main");

        public override void Out() => journal.Add($"{name}.Out");
    }

    private sealed class Messaged : StateBase_WithMsg<int>
    {
        public int Received;

        public override void In(int msg) => Received = msg;
    }

    private sealed class Product : FactoryProduct
    {
        public int Value;

        /// <summary>
        /// Returns a new object, which lets the test tell a copy from the registered prototype.
        /// </summary>
        public override object Clone() => new Product { Value = Value };
    }
}
