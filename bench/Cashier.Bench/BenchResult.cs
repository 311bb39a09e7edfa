using System.Globalization;

namespace Cashier.Bench;

/// <summary>The figures of one window run, as one line a parent process can read back.</summary>
/// <param name="WholeMs">Mean whole frame: update, draw, the wait for the rasteriser and the present.</param>
/// <param name="ManagedMs">Mean of the update and draw calls alone.</param>
/// <param name="CpuMs">Process CPU per frame, every thread.</param>
/// <param name="Cores">Process CPU over wall time: how many cores the run kept busy.</param>
/// <param name="Drawn">Share of the frames actually drawn and presented.</param>
public sealed record BenchResult(string Mode, double FirstFrameMs, double WholeMs, double WholeP95Ms, double ManagedMs,
    double CpuMs, double Cores, double Drawn, double BytesPerFrame, double PeakMb)
{
    const string Tag = "RESULT";

    public string ToLine() => string.Join(' ', Tag, Mode,
        F(FirstFrameMs), F(WholeMs), F(WholeP95Ms), F(ManagedMs), F(CpuMs), F(Cores), F(Drawn), F(BytesPerFrame), F(PeakMb));

    public static BenchResult? Parse(string line)
    {
        var p = line.Split(' ');
        if (p.Length != 11 || p[0] != Tag) return null;
        double D(int i) => double.Parse(p[i], CultureInfo.InvariantCulture);
        return new BenchResult(p[1], D(2), D(3), D(4), D(5), D(6), D(7), D(8), D(9), D(10));
    }

    /// <summary>Each field's median over runs of the same mode, so one disturbed run on a busy machine does not decide.</summary>
    public static BenchResult Median(IReadOnlyList<BenchResult> runs)
    {
        double M(Func<BenchResult, double> field)
        {
            var sorted = runs.Select(field).Order().ToArray();
            var mid = sorted.Length / 2;
            return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
        }
        return new BenchResult(runs[0].Mode, M(r => r.FirstFrameMs), M(r => r.WholeMs), M(r => r.WholeP95Ms), M(r => r.ManagedMs),
            M(r => r.CpuMs), M(r => r.Cores), M(r => r.Drawn), M(r => r.BytesPerFrame), M(r => r.PeakMb));
    }

    /// <summary>The runs as a Markdown table; the first one (the bare window) is the baseline of the ratios.</summary>
    public static string Table(IReadOnlyList<BenchResult> results)
    {
        var lines = new List<string>
        {
            "| run | first frame | whole ms/frame (mean / p95) | x bare | CPU ms/frame | cores | x bare | managed ms | drawn | bytes/frame | peak working set | x bare |",
            "| --- | ----------- | --------------------------- | ------ | ------------ | ----- | ------ | ---------- | ----- | ----------- | ---------------- | ------ |",
        };
        var bare = results.Count > 0 ? results[0] : null;
        foreach (var r in results)
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Mode} | {r.FirstFrameMs:F0} ms | {r.WholeMs:F2} / {r.WholeP95Ms:F2} | {r.WholeMs / bare!.WholeMs:F2} | {r.CpuMs:F2} | {r.Cores:F2} | {r.CpuMs / bare.CpuMs:F2} | {r.ManagedMs:F2} | {r.Drawn * 100:F0} % | {r.BytesPerFrame:F1} | {r.PeakMb:F0} MB | {r.PeakMb / bare.PeakMb:F2} |"));
        return string.Join(Environment.NewLine, lines);
    }

    static string F(double v) => v.ToString("R", CultureInfo.InvariantCulture);
}
