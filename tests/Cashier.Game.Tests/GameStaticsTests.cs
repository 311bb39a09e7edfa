using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Cashier.Game.Core;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

public class GameStaticsTests : GameTest
{
    /// <summary>
    /// A level played from the title to its result touches the single instances, the counters and the mode;
    /// after the reset every static field of the game reads as it did before, so a second world starts like the first.
    /// </summary>
    [Fact]
    public void After_a_played_game_the_reset_leaves_every_static_as_a_fresh_start_has_it()
    {
        var fresh = Snapshot();

        var store = new MemoryStore();
        var shopper = new Shopper(store);
        shopper.ToLevelList(PlayMode.Normal);
        shopper.PlayLevel(0);
        Assert.NotEqual(fresh, Snapshot());

        GameStatics.Reset();

        Assert.Equal(fresh, Snapshot());
    }

    /// <summary>Each mutable static field of the game's types (and of the single-instance bases they close) by name.</summary>
    static Dictionary<string, string> Snapshot()
    {
        var types = typeof(GameStatics).Assembly.GetTypes()
            .Where(t => !t.IsGenericTypeDefinition && t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.BaseType is { IsConstructedGenericType: true } b && b.Assembly == t.Assembly ? [t, b] : new[] { t })
            .Distinct();
        var fields = types.SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !f.IsInitOnly).Select(f => (Name: $"{t}.{f.Name}", Value: f.GetValue(null))));
        return fields.ToDictionary(f => f.Name, f => Describe(f.Value));
    }

    static string Describe(object? value) => value switch
    {
        null => "null",
        string s => '"' + s + '"',
        IEnumerable items => "[" + string.Join(",", items.Cast<object?>().Select(Describe)) + "]",
        Behaviour b => "a " + b.GetType().Name,
        _ => value.ToString() ?? "",
    };
}
