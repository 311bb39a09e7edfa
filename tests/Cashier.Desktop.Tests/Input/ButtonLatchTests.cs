using System.Numerics;
using Cashier.Desktop.Input;

namespace Cashier.Desktop.Tests.Input;

public sealed class ButtonLatchTests
{
    static readonly Vector2 Click = new(100, 200);
    static readonly Vector2 Now = new(300, 40);

    /// <summary>Recorded changes (d = down, u = up) between two frames; what each following frame sees while the button is polled up.</summary>
    [Theory]
    [InlineData("du", "du-")]      // a click inside one frame: pressed in one, released in the next
    [InlineData("dudu", "dudu-")]  // a double tap inside one frame
    [InlineData("dd", "d-")]       // a repeated press says nothing new
    [InlineData("", "-")]          // nothing happened: the polled state
    public void Every_press_and_release_reaches_a_frame_of_its_own(string recorded, string seen)
    {
        var latch = new ButtonLatch();
        foreach (var c in recorded) latch.Record(c == 'd', Click);

        var frames = "";
        for (var i = 0; i < seen.Length; i++)
        {
            var (down, at) = latch.Next(polledDown: false, Now);
            frames += at == Now && !down ? '-' : down ? 'd' : 'u';
        }
        Assert.Equal(seen, frames);
    }

    [Fact]
    public void A_press_lands_where_it_went_down_and_then_follows_a_quick_drag()
    {
        var latch = new ButtonLatch();
        latch.Record(true, Click);
        latch.Moved(Now);

        Assert.Equal((true, Click), latch.Next(polledDown: true, Now));
        Assert.Equal((true, Now), latch.Next(polledDown: true, Now));
    }

    [Fact]
    public void A_quick_click_is_handed_on_where_it_happened()
    {
        var latch = new ButtonLatch();
        latch.Record(true, Click);
        latch.Record(false, Click);

        Assert.Equal((true, Click), latch.Next(polledDown: false, Now));
        Assert.Equal((false, Click), latch.Next(polledDown: false, Now));
    }

    [Fact]
    public void A_held_press_follows_the_last_move_where_the_polled_position_lags()
    {
        var latch = new ButtonLatch();
        latch.Record(true, Click);
        latch.Next(polledDown: true, Click);
        var movedTo = new Vector2(180, 260);

        latch.Moved(movedTo);

        Assert.Equal((true, movedTo), latch.Next(polledDown: true, Click));
    }
}
