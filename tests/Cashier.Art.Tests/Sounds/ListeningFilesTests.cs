using System.Diagnostics;
using System.Globalization;
using System.Text;
using Cashier.Art.Sounds;
using Cashier.Game.Content;
using Xunit.Abstractions;

namespace Cashier.Art.Tests.Sounds;

/// <summary>Writes every clip to artifacts/sounds as a wave file, with a table of its numbers and render times.
/// It runs on its own, so the times are the synthesiser's and not the other tests'.</summary>
[Collection(nameof(ListeningFilesTests))]
[CollectionDefinition(nameof(ListeningFilesTests), DisableParallelization = true)]
public class ListeningFilesTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_clip_is_written_with_its_figures()
    {
        var folder = Path.Combine(RepoRoot(), "artifacts", "sounds");
        Directory.CreateDirectory(folder);

        // The first pass pays for the JIT, as the game's start-up does; the second is the steady cost.
        var cold = TimeEach();
        var warm = TimeEach();

        var report = new StringBuilder();
        report.AppendLine(CultureInfo.InvariantCulture, $"{"clip",-20} {"seconds",8} {"peak dB",8} {"rms dB",8} {"centroid Hz",12} {"cold ms",8} {"warm ms",8}");
        foreach (var clip in SoundTable.All)
        {
            var pcm = RenderedClips.Of(clip);
            WavFile.Write(WavPath(folder, clip.Name), pcm, SoundSynth.SampleRate);
            var s = PcmStats.Of(pcm);
            report.AppendLine(CultureInfo.InvariantCulture,
                $"{clip.Name,-20} {s.Seconds,8:F3} {s.PeakDb,8:F1} {s.RmsDb,8:F1} {s.CentroidHz,12:F0} {cold[clip.Name],8:F2} {warm[clip.Name],8:F2}");
        }
        var music = SoundTable.All.Where(c => c.Name.StartsWith("Music/")).Select(c => c.Name).ToList();
        var effects = SoundTable.All.Select(c => c.Name).Except(music).ToList();
        report.AppendLine(CultureInfo.InvariantCulture,
            $"effects: cold {effects.Sum(n => cold[n]):F1} ms, warm {effects.Sum(n => warm[n]):F1} ms; music: cold {music.Sum(n => cold[n]):F0} ms, warm {music.Sum(n => warm[n]):F0} ms");
        File.WriteAllText(Path.Combine(folder, "report.txt"), report.ToString());
        output.WriteLine(report.ToString());

        Assert.All(SoundTable.All, c => Assert.True(File.Exists(WavPath(folder, c.Name))));
        // Far above what it takes on a laptop; a failure here means a render went quadratic, not a slow machine.
        Assert.True(music.Sum(n => warm[n]) < 1000, "the music takes a second or more to render");
    }

    static string WavPath(string folder, string name) => Path.Combine(folder, name.Replace('/', '-') + ".wav");

    static Dictionary<string, double> TimeEach() => SoundTable.All.ToDictionary(c => c.Name, c =>
    {
        var watch = Stopwatch.StartNew();
        SoundSynth.Render(c.Name);
        return watch.Elapsed.TotalMilliseconds;
    });

    static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cashier.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Cashier.sln not found above " + AppContext.BaseDirectory);
    }
}
