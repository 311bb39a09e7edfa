using System.Globalization;
using Cashier.Game.Checkout;
using Cashier.Game.Content;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using Xunit.Abstractions;

namespace Cashier.Game.Tests.Checkout;

/// <summary>
/// Every shopping list the game can draw, in every order the belt can bring it, summed as the till sums
/// it: what the meter shows after each scan, what the customer pays and what the result dialog reports
/// must be the list's own total to the cent.
/// </summary>
public sealed class TillSumTests(ITestOutputHelper output)
{
    const int Longest = 5, Shortest = 3;

    /// <summary>What a player reading the prices on the tags would add up, as text: 12, 12.3.</summary>
    static string Written(int cents) => (cents / 100m).ToString("0.##", CultureInfo.InvariantCulture);

    static int Cents(float price) => (int)Math.Round((decimal)price * 100m);

    sealed class Walk
    {
        public readonly int[] Ids = Catalogue.ListedIds.ToArray();
        public readonly float[] Prices = Catalogue.Prices();
        public readonly int[][] TargetsByLength = TargetsFor();
        readonly bool[] _used = new bool[Catalogue.Count];
        readonly int[] _list = new int[Longest];
        // Float totals already proved, by the cents they stand for: the same few hundred come up millions of times.
        readonly Dictionary<(int Bits, int Cents, int Length), bool> _proved = [];
        public readonly long[] ListsByLength = new long[Longest + 1];
        public readonly HashSet<float> CoinsUsed = [];
        public string? Fault;

        static int[][] TargetsFor()
        {
            var byLength = new int[Longest + 1][];
            for (var length = 0; length <= Longest; length++)
            {
                var n = length;
                byLength[length] = [.. Enumerable.Range(0, LevelTable.Count).Where(l => LevelTable.ItemsOnList(l) == n).Select(l => LevelTable.All[l].CoinsTarget)];
            }
            return byLength;
        }

        public void From(int length, float bill, int cents)
        {
            foreach (var id in Ids)
            {
                if (_used[id] || Fault is not null) continue;
                // As the scanner adds each price to the bill.
                var next = bill + Prices[id];
                var nextCents = cents + Cents(Prices[id]);
                _list[length] = id;
                if (!Proved(next, nextCents, length + 1)) return;
                if (length + 1 >= Shortest) ListsByLength[length + 1]++;
                if (length + 1 == Longest) continue;
                _used[id] = true;
                From(length + 1, next, nextCents);
                _used[id] = false;
            }
        }

        bool Proved(float bill, int cents, int length)
        {
            var key = (BitConverter.SingleToInt32Bits(bill), cents, length);
            if (!_proved.TryGetValue(key, out var ok))
            {
                Fault = Check(bill, cents, length);
                ok = Fault is null;
                _proved[key] = ok;
                if (!ok) Fault = $"list {string.Join(", ", _list.Take(length))}: {Fault}";
            }
            return ok;
        }

        string? Check(float bill, int cents, int length)
        {
            var written = Written(cents);
            var meter = ScanDetect.MeterText(bill);
            if (meter != written) return $"the meter shows {meter} for {written}";
            if (length < Shortest) return null;

            var tenths = CustomerProperties.Tenths(bill);
            var paid = (int)bill * 100 + tenths * 10;
            if (paid != cents) return $"the customer pays {Written(paid)} for {written}";
            foreach (var coin in CoinsFor(tenths)) CoinsUsed.Add(coin);

            // Each visit starts the day's earnings at 0 on a fresh gameplay screen.
            var earnings = 0f + bill;
            var shown = FloatText.Format(earnings);
            if (shown != written) return $"the result reads {shown} for {written}";
            var banked = CustomerManager.BankedCoins(earnings);
            var bankedWritten = (int)Math.Round(cents / 100m, MidpointRounding.AwayFromZero);
            if (banked != bankedWritten) return $"{banked} coins banked for {written}";
            foreach (var target in TargetsByLength[length])
            {
                var stars = CustomerManager.StarsFor(earnings, target);
                var starsWritten = cents > (target + 20) * 100 ? 3 : cents > (target + 10) * 100 ? 2 : 1;
                if (earnings >= target != cents >= target * 100 || (cents >= target * 100 && stars != starsWritten))
                    return $"target {target}: {stars} stars for {written}";
            }
            return null;
        }

        /// <summary>The coins that pay a tenths digit, as the payment lays them out: 5, 2 and 1 tenths.</summary>
        static IEnumerable<float> CoinsFor(int tenths)
        {
            var left = tenths;
            foreach (var (coin, value) in new[] { (0.5f, 5), (0.2f, 2), (0.1f, 1) })
                while (left >= value)
                {
                    yield return coin;
                    left -= value;
                }
        }
    }

    [Fact]
    public void Every_list_in_every_order_shows_pays_and_earns_its_own_total_to_the_cent()
    {
        var walk = new Walk();
        walk.From(0, 0f, 0);

        Assert.Null(walk.Fault);
        var n = walk.Ids.Length;
        long Orders(int length) => Enumerable.Range(n - length + 1, length).Aggregate(1L, (a, b) => a * b);
        for (var length = Shortest; length <= Longest; length++)
        {
            Assert.Equal(Orders(length), walk.ListsByLength[length]);
            output.WriteLine($"{walk.ListsByLength[length]:N0} lists of {length} walked");
        }
        output.WriteLine($"{walk.ListsByLength.Sum():N0} lists in all, from {n} items");
        Assert.Equal([0.1f, 0.2f, 0.5f], walk.CoinsUsed.Order());
    }
}
