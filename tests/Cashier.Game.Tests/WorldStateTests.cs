using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Cashier.Game.Core;
using Cashier.Game.Tests.EndToEnd;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>The game's run-long values (single instances, counters, the mode) live in the world, never in a static field.</summary>
public class WorldStateTests : GameTest
{
    static readonly Type[] GameTypes = [.. typeof(GameManager).Assembly.GetTypes()
        .Where(t => !t.IsGenericTypeDefinition && t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)];

    [Fact]
    public void No_game_type_keeps_a_value_in_a_static_field_a_second_world_would_share()
    {
        var fields = GameTypes.SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !f.IsInitOnly).Select(f => $"{t}.{f.Name}"));

        Assert.Empty(fields);
    }

    /// <summary>
    /// A level played from the title to its result sets the single instances, the counters and the mode;
    /// the next world reads each of them as a fresh start has it.
    /// </summary>
    [Fact]
    public void A_world_made_after_a_played_level_reads_every_run_long_value_as_a_fresh_start_has_it()
    {
        _ = new World();
        var fresh = Snapshot();

        var shopper = new Shopper(new MemoryStore());
        shopper.ToLevelList(PlayMode.Normal);
        shopper.PlayLevel(0);
        Assert.NotEqual(fresh, Snapshot());

        _ = new World();
        Assert.Equal(fresh, Snapshot());
    }

    [Fact]
    public void Two_worlds_on_two_threads_at_once_keep_their_own_mode()
    {
        _ = new World();
        ConstantsClass.GameMode = PlayMode.Normal;

        var other = PlayMode.Normal;
        var thread = new Thread(() =>
        {
            _ = new World();
            other = ConstantsClass.GameMode;
            ConstantsClass.GameMode = PlayMode.Free;
        });
        thread.Start();
        thread.Join();

        Assert.Equal((PlayMode.None, PlayMode.Normal), (other, ConstantsClass.GameMode));
    }

    /// <summary>Every static value of the game a host or a screen can set, by name, as the running world has it.</summary>
    static Dictionary<string, string> Snapshot() => GameTypes
        .SelectMany(t => t.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(p => p is { CanRead: true, CanWrite: true }).Select(p => (Name: $"{t}.{p.Name}", Value: p.GetValue(null))))
        .ToDictionary(p => p.Name, p => Describe(p.Value));

    static string Describe(object? value) => value switch
    {
        null => "null",
        string s => '"' + s + '"',
        IEnumerable items => "[" + string.Join(",", items.Cast<object?>().Select(Describe)) + "]",
        Behaviour b => "a " + b.GetType().Name,
        _ => value.ToString() ?? "",
    };
}
