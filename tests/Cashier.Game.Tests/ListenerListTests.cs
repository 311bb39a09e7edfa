/*
 * Checks the ListenerList contract: calls go out in subscription order, a listener may leave
 * during a raise, and an empty list can be raised. It also checks that instantiating a
 * CustomerManager does not share its lists with the copy.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests;

public class ListenerListTests : GameTest
{
    sealed class Listener(List<string> heard, string name)
    {
        public ListenerList? leaveFrom;

        public void Hear()
        {
            heard.Add(name);
            // Removes the listener while Raise is still running. The new delegate matches the
            // subscribed one because both have the same target and method.
            leaveFrom?.Unsubscribe(Hear);
        }
    }

    [Fact]
    public void Listeners_are_called_in_order_and_may_leave_while_being_called()
    {
        var heard = new List<string>();
        var list = new ListenerList();
        var a = new Listener(heard, "a");
        var b = new Listener(heard, "b") { leaveFrom = list };
        var c = new Listener(heard, "c");
        list.Subscribe(a.Hear);
        list.Subscribe(b.Hear);
        list.Subscribe(c.Hear);

        list.Raise();
        list.Unsubscribe(a.Hear);
        // Removing a listener that has already left must be harmless.
        list.Unsubscribe(a.Hear);
        list.Raise();

        // The first raise reaches a, b and c. Then b has removed itself and a is taken out, so the
        // second reaches c alone.
        Assert.Equal(["a", "b", "c", "c"], heard);
    }

    [Fact]
    public void Raising_with_nobody_listening_does_nothing()
    {
        new ListenerList().Raise();
    }

    [Fact]
    public void A_copy_of_a_customer_manager_starts_with_listener_lists_of_its_own()
    {
        new World();
        var template = Obj("Counter").Hidden().AddComponent(new CustomerManager());
        var heard = 0;
        template.OnItemReset.Subscribe(() => heard++);

        var copy = template.World.Instantiate(template.Owner).GetComponent<CustomerManager>()!;
        copy.OnItemReset.Raise();

        Assert.NotSame(template.OnItemReset, copy.OnItemReset);
        Assert.Equal(0, heard);
    }
}
