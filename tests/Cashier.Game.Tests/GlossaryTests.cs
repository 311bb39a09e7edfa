/*
 * Compares the public Behaviour subclasses found by reflection with the table rows in the
 * developer notes, so adding such a class without a row fails the test.
 */
using Cashier.Game.Core;
using Cashier.Runtime;

namespace Cashier.Game.Tests;

/// <summary>The developer notes' table of names, read as a newcomer reads it: every behaviour of the game has its row.</summary>
public class GlossaryTests
{
    [Fact]
    public void Every_behaviour_of_the_game_is_explained_in_the_developer_notes()
    {
        var notes = File.ReadAllText(Path.Combine(CheckoutRoot(), "docs", "DEVELOPING.md"));
        var behaviours = typeof(GameManager).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Behaviour)) && t.IsPublic)
            .Select(t => t.IsGenericType ? t.Name[..t.Name.IndexOf('`')] : t.Name);

        Assert.Empty(behaviours.Where(name => !notes.Contains($"| `{name}` |", StringComparison.Ordinal)).Order());
    }

    static string CheckoutRoot()
    {
        // Climbs from the test binaries, so the working directory does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cashier.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Cashier.sln above " + AppContext.BaseDirectory);
    }
}
