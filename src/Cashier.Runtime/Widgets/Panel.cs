namespace Cashier.Runtime;

/// <summary>Groups the widgets below it: a panel of higher <see cref="Order"/> draws over one of lower order.</summary>
public sealed class Panel : Behaviour
{
    public int Order;
}
