/*
 * Checks the counter's small helper components one at a time, each in a bare BehaviourWorld
 * instead of a played level. A test sets the shared state the component reads, such as the store,
 * the game mode or the customer phase, then builds the objects and runs frames so that the
 * component starts. It then calls the component or lets time pass, and reads labels, active flags
 * or the store. The order matters, because several components take their values when they start.
 */
using Cashier.Game.Checkout;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;

namespace Cashier.Game.Tests.Checkout;

public class CounterUtilityTests : GameTest
{
    /// <summary>
    /// The bounds are the starting total plus 12 and plus 24, so 10 gives 22 to 34. Text that is
    /// not a number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("10", 22, 34)]
    [InlineData("0", 12, 24)]
    [InlineData("not a number", 12, 24)]
    public void A_random_bonus_of_12_to_24_is_shown_and_added_to_the_total(string total, int lowest, int highest)
    {
        var w = new BehaviourWorld();
        var totalLabel = new Label { Text = total };
        var generator = new RandomGenerator { Total = w.Object("Total").With(totalLabel) };
        var shownLabel = new Label();
        w.Object("Bonus").With(shownLabel).With(generator);
        w.Frames();

        // The bonus is random, so one call would prove little; forty draws give an out-of-range
        // value a fair chance to show.
        for (var i = 0; i < 40; i++)
        {
            // Generate writes the new total back to this label, so it is reset each round;
            // otherwise the bonuses would pile up past the upper bound.
            totalLabel.Text = total;
            generator.Generate();
            var bonus = int.Parse(shownLabel.Text);
            Assert.Contains(bonus, generator.ran.Take(9));
            Assert.InRange(generator.T, lowest, highest);
            Assert.Equal(generator.T.ToString(), totalLabel.Text);
        }
        Assert.Same(generator, RandomGenerator.instance);
    }

    /// <summary>
    /// Each mode hides only what belongs to the other: Free hides Text2 and the customer total,
    /// Normal hides Text1, and None leaves all three as they were.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Free, true, false, false)]
    [InlineData(PlayMode.Normal, false, true, true)]
    [InlineData(PlayMode.None, true, true, true)]
    public void The_mode_switches_show_what_belongs_to_the_mode_being_played(PlayMode mode, bool text1, bool text2, bool customersShown)
    {
        var w = new BehaviourWorld();
        ConstantsClass.GameMode = mode;
        var one = w.Object("Text1");
        var two = w.Object("Text2");
        var customers = w.Object("TotalCustomers");
        w.Object("Switch").With(new CheckforMode { Text1 = one, Text2 = two }).With(new FreeNormalCheck { TotalCustomers = customers });

        w.Frames();

        Assert.Equal(text1, one.ActiveSelf);
        Assert.Equal(text2, two.ActiveSelf);
        Assert.Equal(customersShown, customers.ActiveSelf);
    }

    /// <summary>
    /// Phase 1 stands for a pending second visit and swaps the pair; phase 0 must leave the
    /// starting state, first object shown and second hidden.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    public void The_second_customer_check_swaps_objects_only_while_a_second_visit_is_pending(int phase, bool offShown, bool onShown)
    {
        var w = new BehaviourWorld();
        GameManager.GameCustomer = phase;
        var off = w.Object("Off");
        var on = w.Object("On").Hidden();
        w.Object("Check").With(new CheckIfTwoCustomers { ObjectsToOff = [off], ObjectsToOn = [on] });

        w.Frames();

        Assert.Equal(offShown, off.ActiveSelf);
        Assert.Equal(onShown, on.ActiveSelf);
    }

    [Fact]
    public void Coins_paid_in_are_stored_and_shown_on_every_coin_label()
    {
        var w = new BehaviourWorld();
        // The balance is stored before the first frames, since the labels pick up their starting
        // 40 then.
        w.Host.Store.SetInt(ProgressKeys.TotalCoins, 40);
        var balance = new Label();
        var currency = new GameCurrency { GameTotalCurrency = balance };
        w.Object("Currency").With(currency);
        var plain = w.Object("Plain").With(new Label()).With(new TotalCoins());
        var shown = w.Object("Shown").With(new Label()).With(new ShowText());
        w.Frames();
        Assert.Equal("40", plain.GetComponent<Label>()!.Text);

        GameCurrency.Instance!.AddCurrency(15);
        // ShowText is asked to refresh after the payment, whereas the TotalCoins component is not
        // and keeps the 40 it read at the start.
        shown.GetComponent<ShowText>()!.TotalCoins();

        Assert.Equal(55, w.Host.Store.GetInt(ProgressKeys.TotalCoins));
        // Paying in writes the new balance to the store but does not flush it, so saving is left
        // to the caller.
        Assert.Equal(0, w.Host.Store.FlushCount);
        Assert.Equal("55", balance.Text);
        Assert.Equal("55", shown.GetComponent<Label>()!.Text);
        Assert.Equal("40", plain.GetComponent<Label>()!.Text);
    }

    /// <summary>
    /// The sum is capped instead of wrapping round: int.MaxValue - 5 plus 10 would overflow to a
    /// negative balance, and must give int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(40, 15, 55)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(0, int.MaxValue, int.MaxValue)]
    public void Coins_paid_in_stop_at_the_largest_balance(int before, int paid, int after)
    {
        var w = new BehaviourWorld();
        w.Host.Store.SetInt(ProgressKeys.TotalCoins, before);
        var currency = new GameCurrency { GameTotalCurrency = new Label() };
        w.Object("Currency").With(currency);
        w.Frames();

        currency.AddCurrency(paid);

        Assert.Equal(after, w.Host.Store.GetInt(ProgressKeys.TotalCoins));
    }

    [Fact]
    public void A_self_hiding_object_goes_2_s_after_it_is_shown_and_again_each_time()
    {
        var w = new BehaviourWorld();
        var obj = w.Object().With(new DestroyAfter());
        w.Host.RunSeconds(1.9f);
        Assert.True(obj.ActiveSelf);
        // The two runs add up to 2.1 s, so the object is seen on both sides of the 2 s mark.
        w.Host.RunSeconds(0.2f);
        Assert.False(obj.ActiveSelf);
        Assert.False(obj.IsDestroyed);

        // The object was only hidden, not destroyed, so it can be shown again, and the full delay
        // starts afresh.
        obj.SetActive(true);
        w.Host.RunSeconds(2.1f);
        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void The_particle_burst_is_found_once_moved_where_asked_and_stops_after_1_5_s()
    {
        var w = new BehaviourWorld();
        // Emission starts off, so finding it on later can only come from the burst call.
        var effect = new ParticleEffect { EmissionEnabled = false };
        w.Object("Burst").With(effect).With(new EmitParticles());
        w.Frames();

        var burst = EmitParticles.Instance!;
        burst.EmitThePaticles(new System.Numerics.Vector3(120, -40, 0));
        Assert.Same(burst, EmitParticles.Instance);
        Assert.Equal(new System.Numerics.Vector3(120, -40, 0), burst.Owner.WorldPosition);
        Assert.True(effect.EmissionEnabled);
        // Slightly more than 1.5 s is run, to leave room for the frame on which the stop falls.
        w.Host.RunSeconds(1.55f);
        Assert.False(effect.EmissionEnabled);
    }
}
