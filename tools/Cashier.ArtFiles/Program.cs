using System.Globalization;
using System.Text;
using Cashier.Art.Pictures;
using Cashier.Art.Sounds;
using Cashier.ArtFiles;
using Cashier.Game.Content;

// What a person looks at or listens to outside the game: every clip as a wave file with a table of its
// figures, and one sheet of every picture. Into the folder given, or artifacts/ under the current one.
var folder = Path.GetFullPath(args.Length > 0 ? args[0] : "artifacts");

var sounds = Path.Combine(folder, "sounds");
Directory.CreateDirectory(sounds);
var report = new StringBuilder();
report.AppendLine(CultureInfo.InvariantCulture, $"{"clip",-20} {"seconds",8} {"peak dB",8} {"rms dB",8} {"centroid Hz",12}");
foreach (var clip in SoundTable.All)
{
    var pcm = SoundSynth.Render(clip.Name);
    WavFile.Write(Path.Combine(sounds, clip.Name.Replace('/', '-') + ".wav"), pcm, SoundSynth.SampleRate);
    var s = PcmStats.Of(pcm);
    report.AppendLine(CultureInfo.InvariantCulture, $"{clip.Name,-20} {s.Seconds,8:F3} {s.PeakDb,8:F1} {s.RmsDb,8:F1} {s.CentroidHz,12:F0}");
}
File.WriteAllText(Path.Combine(sounds, "report.txt"), report.ToString());
Console.Write(report);

var sheet = Path.Combine(folder, "contact-sheet.png");
ContactSheet.Render(PictureTable.All, sheet);
Console.WriteLine($"Wrote {SoundTable.All.Count} clips to {sounds} and every picture to {sheet}.");
