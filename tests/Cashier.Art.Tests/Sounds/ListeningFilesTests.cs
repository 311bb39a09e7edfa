/*
 * Takes each clip in the sound table from the shared cache, writes it as a wave file and gathers
 * its figures into report.txt and the test output. The figures are not judged here; the test
 * asserts only that the wave files exist.
 */
using System.Globalization;
using System.Text;
using Cashier.Art.Sounds;
using Cashier.Game.Content;
using Xunit.Abstractions;

namespace Cashier.Art.Tests.Sounds;

/// <summary>Writes every clip to artifacts/sounds as a wave file, with a table of its numbers (render times are
/// measured in bench/Cashier.Art.Bench).</summary>
public class ListeningFilesTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_clip_is_written_with_its_figures()
    {
        var folder = Path.Combine(Pictures.RepoRoot.Path, "artifacts", "sounds");
        Directory.CreateDirectory(folder);

        var report = new StringBuilder();
        // The widths repeat in the rows below and must change together; a negative width aligns
        // left. The invariant culture keeps a decimal point whatever the machine's locale.
        report.AppendLine(CultureInfo.InvariantCulture, $"{"clip",-20} {"seconds",8} {"peak dB",8} {"rms dB",8} {"centroid Hz",12}");
        foreach (var clip in SoundTable.All)
        {
            var pcm = RenderedClips.Of(clip);
            WavFile.Write(WavPath(folder, clip.Name), pcm, SoundSynth.SampleRate);
            var s = PcmStats.Of(pcm);
            report.AppendLine(CultureInfo.InvariantCulture,
                $"{clip.Name,-20} {s.Seconds,8:F3} {s.PeakDb,8:F1} {s.RmsDb,8:F1} {s.CentroidHz,12:F0}");
        }
        File.WriteAllText(Path.Combine(folder, "report.txt"), report.ToString());
        output.WriteLine(report.ToString());

        Assert.All(SoundTable.All, c => Assert.True(File.Exists(WavPath(folder, c.Name))));
    }

    /// <summary>
    /// A slash would be taken as a subfolder, so Sfx/Nope would become Sfx-Nope.wav. Writing and
    /// the final check share this method and so agree on the path.
    /// </summary>
    static string WavPath(string folder, string name) => Path.Combine(folder, name.Replace('/', '-') + ".wav");

}
