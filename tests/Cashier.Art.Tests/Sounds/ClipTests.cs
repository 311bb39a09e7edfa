/*
 * Compares the sound table with the synthesiser's names, then checks the samples themselves for
 * length, level, clean ends and smooth loop points. The theories take clip names from
 * RenderedClips, find the table entry with Clip and read the samples through Of, which caches
 * them. Those arrays are shared between tests and must not be modified. The thread test renders
 * afresh and compares the result with the cached samples.
 */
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
        // Both sides are sorted because only the set of names matters; a name missing from either
        // side fails.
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
        // The widening to int matters: Math.Abs on a short of -32768 throws, since 32768 does not
        // fit. The lower bound of 1 rejects a clip of zeros.
        Assert.InRange(pcm.Max(s => Math.Abs((int)s)), 1, PeakLimit);
        Assert.True(stats.RmsDb > -40, $"{name} is nearly silent: {stats.RmsDb:F1} dBFS RMS");
    }

    [Theory]
    [MemberData(nameof(RenderedClips.EffectNames), MemberType = typeof(RenderedClips))]
    public void An_effect_starts_and_ends_at_rest(string name)
    {
        var pcm = RenderedClips.Of(RenderedClips.Clip(name));
        // One percent of the clip's own peak, by integer division: a peak of 20000 allows 200, and
        // one below 100 allows only 0.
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

        // Step and change of slope from the last sample into the first, against what is typical inside the clip.
        // A tail cut off at the loop point shows as a step tens of times the typical one.
        double jump = Math.Abs(s[0] - s[n - 1]);
        // slopeIn is the last step inside the clip and slopeOut the step across the join. The kink
        // is the larger slope change on either side of it: a clip ending 10, 20 and starting 30,
        // 40 has slopes 10, 10, 10 and so a kink of 0.
        double slopeIn = s[n - 1] - s[n - 2], slopeOut = s[0] - s[n - 1];
        double kink = Math.Max(Math.Abs(slopeOut - slopeIn), Math.Abs(s[1] - s[0] - slopeOut));
        double typicalStep = Median(n - 1, i => Math.Abs(s[i + 1] - s[i]));
        // The second difference is the change between neighbouring steps; n samples have n - 1
        // steps but only n - 2 such changes.
        double typicalKink = Median(n - 2, i => Math.Abs(s[i + 2] - 2 * s[i + 1] + s[i]));
        // The tolerance covers the first samples of a note starting right on the loop point.
        const double tolerance = 64;
        // With a typical step of 100, a jump of up to 464 passes.
        Assert.True(jump <= 4 * typicalStep + tolerance, $"{name}: a step of {jump} at the loop point, typically {typicalStep}");
        Assert.True(kink <= 4 * typicalKink + tolerance, $"{name}: the slope turns by {kink} at the loop point, typically {typicalKink}");
    }

    static double Median(int count, Func<int, double> value)
    {
        var values = new double[count];
        for (int i = 0; i < count; i++) values[i] = value(i);
        Array.Sort(values);
        // The median keeps a few sharp note attacks from raising what counts as typical. An even
        // count takes the upper of the two middle values, and count must be at least 1.
        return values[count / 2];
    }

    [Theory]
    [MemberData(nameof(RenderedClips.LoopNames), MemberType = typeof(RenderedClips))]
    public void A_loop_has_no_offset(string name)
    {
        var pcm = RenderedClips.Of(RenderedClips.Clip(name));
        // A loop's mean must sit within two sample steps of zero, so a constant shift of the whole
        // wave is caught even when the join is smooth.
        Assert.InRange(pcm.Average(s => (double)s), -2, 2);
    }

    [Fact]
    public void Renders_on_many_threads_match_one_render()
    {
        var expected = SoundTable.All.ToDictionary(c => c.Name, RenderedClips.Of);
        // The table is queued twice, so the same clip may be rendered by two threads at once.
        // Calling Render directly bypasses the cache, which would otherwise compare an array with
        // itself.
        var renders = SoundTable.All.Concat(SoundTable.All).AsParallel().WithDegreeOfParallelism(8)
            .Select(c => (c.Name, Pcm: SoundSynth.Render(c.Name))).ToList();
        Assert.All(renders, r => Assert.Equal(expected[r.Name], r.Pcm));
    }
}
