using System.Collections.Concurrent;
using Cashier.Art.Sounds;
using Cashier.Game.Content;
using Cashier.Runtime;

namespace Cashier.Art.Tests.Sounds;

/// <summary>Each clip rendered once per test run; the music takes a while and most tests only read it.</summary>
static class RenderedClips
{
    static readonly ConcurrentDictionary<string, Lazy<short[]>> Cache = new();

    public static short[] Of(SoundClip clip) => Cache.GetOrAdd(clip.Name, name => new(() => SoundSynth.Render(name))).Value;

    public static TheoryData<string> AllNames() => new(SoundTable.All.Select(c => c.Name));
    public static TheoryData<string> LoopNames() => new(SoundTable.Loops.Select(c => c.Name));
    public static TheoryData<string> EffectNames() => new(SoundTable.All.Except(SoundTable.Loops).Select(c => c.Name));

    public static SoundClip Clip(string name) => SoundTable.All.Single(c => c.Name == name);
}
