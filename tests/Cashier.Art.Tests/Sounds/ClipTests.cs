using Cashier.Art.Sounds;
using Cashier.Game.Content;

namespace Cashier.Art.Tests.Sounds;

/// <summary>The game's table of clips and the synthesiser agree, and every clip is fit to play.</summary>
public class ClipTests
{
    // -1 dBFS.
    const int PeakLimit = 29204;

    [Fact]
    public void The_table_and_the_synthesiser_know_the_same_names()
    {
        var names = SoundTable.All.Select(c => c.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.Equal(names.Order(), SoundSynth.Names.Order());
        Assert.All(SoundTable.Loops.Concat(SoundTable.Stars), c => Assert.Contains(c, SoundTable.All));
    }

    [Theory]
    [InlineData("Sfx/Nope")]
    [InlineData("")]
    [InlineData("sfx/click")]
    public void An_unknown_name_is_refused_clearly(string name)
    {
        Assert.False(SoundSynth.CanRender(name));
        var error = Assert.Throws<ArgumentException>(() => SoundSynth.Render(name));
        Assert.Contains(name, error.Message);
    }

    [Theory]
    [MemberData(nameof(RenderedClips.AllNames), MemberType = typeof(RenderedClips))]
    public void A_clip_is_as_long_as_the_table_says_audible_and_never_clips(string name)
    {
        var clip = RenderedClips.Clip(name);
        var pcm = RenderedClips.Of(clip);
        Assert.InRange(pcm.Length, clip.Length * SoundSynth.SampleRate - 1, clip.Length * SoundSynth.SampleRate + 1);
        var stats = PcmStats.Of(pcm);
        Assert.InRange(pcm.Max(s => Math.Abs((int)s)), 1, PeakLimit);
        Assert.True(stats.RmsDb > -40, $"{name} is nearly silent: {stats.RmsDb:F1} dBFS RMS");
    }

    [Theory]
    [MemberData(nameof(RenderedClips.EffectNames), MemberType = typeof(RenderedClips))]
    public void An_effect_starts_and_ends_at_rest(string name)
    {
        var pcm = RenderedClips.Of(RenderedClips.Clip(name));
        int limit = pcm.Max(s => Math.Abs((int)s)) / 100;
        Assert.InRange(Math.Abs((int)pcm[0]), 0, limit);
        Assert.InRange(Math.Abs((int)pcm[^1]), 0, limit);
    }

    [Theory]
    [MemberData(nameof(RenderedClips.LoopNames), MemberType = typeof(RenderedClips))]
    public void A_loop_joins_its_start_without_a_jump_or_a_kink(string name)
    {
        var s = RenderedClips.Of(RenderedClips.Clip(name));
        int n = s.Length;

        // What the signal does anyway around the loop point, on both sides of it.
        double step = 0, bend = 0;
        for (int i = 1; i < 256; i++)
        {
            step = Math.Max(step, Math.Max(Math.Abs(s[i + 1] - s[i]), Math.Abs(s[n - i] - s[n - i - 1])));
            bend = Math.Max(bend, Math.Max(Math.Abs(s[i + 1] - 2 * s[i] + s[i - 1]), Math.Abs(s[n - i] - 2 * s[n - i - 1] + s[n - i - 2])));
        }

        double jump = Math.Abs(s[0] - s[n - 1]);
        double slopeIn = s[n - 1] - s[n - 2], slopeOut = s[1] - s[0];
        double kink = Math.Max(Math.Abs(s[0] - 2 * s[n - 1] + s[n - 2]), Math.Abs(s[1] - 2 * s[0] + s[n - 1]));
        Assert.True(jump <= 1.5 * step + 2, $"{name}: jump {jump} at the loop point, steps nearby up to {step}");
        Assert.True(kink <= 1.5 * bend + 2, $"{name}: slope {slopeIn} turns to {slopeOut} at the loop point, bends nearby up to {bend}");
    }

    [Theory]
    [MemberData(nameof(RenderedClips.LoopNames), MemberType = typeof(RenderedClips))]
    public void A_loop_has_no_offset(string name)
    {
        var pcm = RenderedClips.Of(RenderedClips.Clip(name));
        Assert.InRange(pcm.Average(s => (double)s), -2, 2);
    }

    [Fact]
    public void Renders_on_many_threads_match_one_render()
    {
        var expected = SoundTable.All.ToDictionary(c => c.Name, RenderedClips.Of);
        var renders = SoundTable.All.Concat(SoundTable.All).AsParallel().WithDegreeOfParallelism(8)
            .Select(c => (c.Name, Pcm: SoundSynth.Render(c.Name))).ToList();
        Assert.All(renders, r => Assert.Equal(expected[r.Name], r.Pcm));
    }
}
