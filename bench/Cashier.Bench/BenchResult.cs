using System.Globalization;

namespace Cashier.Bench;

/// <summary>The figures of one run, as one line a parent process can read back.</summary>
public sealed record BenchResult(string Mode, double FirstFrameMs, double MeanMs, double P95Ms, double BytesPerFrame, double PeakMb)
{
    const string Tag = "RESULT";

    public string ToLine() => string.Join(' ', Tag, Mode,
        F(FirstFrameMs), F(MeanMs), F(P95Ms), F(BytesPerFrame), F(PeakMb));

    public static BenchResult? Parse(string line)
    {
        var p = line.Split(' ');
        if (p.Length != 7 || p[0] != Tag) return null;
        double D(int i) => double.Parse(p[i], CultureInfo.InvariantCulture);
        return new BenchResult(p[1], D(2), D(3), D(4), D(5), D(6));
    }

    public static string Table(IEnumerable<BenchResult> results)
    {
        var lines = new List<string>
        {
            "| run  | first frame | managed ms/frame (mean / p95) | bytes/frame | peak working set |",
            "| ---- | ----------- | ----------------------------- | ----------- | ---------------- |",
        };
        foreach (var r in results)
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Mode,-4} | {r.FirstFrameMs,8:F0} ms | {r.MeanMs,12:F3} / {r.P95Ms,6:F3}        | {r.BytesPerFrame,11:F1} | {r.PeakMb,12:F0} MB |"));
        return string.Join(Environment.NewLine, lines);
    }

    static string F(double v) => v.ToString("R", CultureInfo.InvariantCulture);
}
