/*
 * Runs PictureResidency against a real World and a fake set of held textures. Floor builds a scene
 * with one screen per picture; a case then hides, removes or changes screens and textures, and
 * Check runs Decide and returns the names to drop and to paint ahead. Nothing here applies those
 * lists, so a test that needs their outcome edits Held itself. Floor's constructor has already
 * made one check, with every screen present, before a case is arranged.
 */
using System.Numerics;
using Cashier.Desktop.Drawing;
using Cashier.Runtime;

namespace Cashier.Desktop.Tests.Drawing;

/// <summary>Which pictures the GPU keeps as screens come and go, and which are painted before they are shown.</summary>
public class PictureResidencyTests
{
    static readonly Picture Wall = new("Aisle/Wall", 3400, 720);
    static readonly Picture Shop = new("Counter/Shop", 1280, 720);
    static readonly Picture Apple = new("Items/Apple", 64, 64);
    /// <summary>Small, and held only on the game's condition, as a screen's own set is.</summary>
    static readonly Picture Bow = new("Packing/Bow", 180, 180);

    /// <summary>Textures held, by name, with their bytes at 1 px a unit.</summary>
    public sealed class Held : IResidentPictures
    {
        /// <summary>
        /// A name may leave Names while ByName keeps its picture, but each held name needs its
        /// entry there because CollectLarge looks it up.
        /// </summary>
        public readonly HashSet<string> Names = new(StringComparer.Ordinal);
        public readonly Dictionary<string, Picture> ByName = [];
        public bool Loading { get; set; }
        public bool Has(string name) => Names.Contains(name);

        public void CollectLarge(List<string> into, long bytes)
        {
            into.Clear();
            // Counts four bytes a pixel: Shop comes to 4 x 1280 x 720 = 3,686,400 bytes, Apple to
            // only 16,384.
            into.AddRange(Names.Where(n => 4L * (long)(ByName[n].Width * ByName[n].Height) >= bytes));
        }

        public void Add(params Picture[] pictures)
        {
            foreach (var p in pictures)
            {
                Names.Add(p.Name);
                ByName[p.Name] = p;
            }
        }
    }

    public sealed class Floor
    {
        public readonly World World;
        public readonly Dictionary<Picture, SceneObject> Screens = [];
        public readonly Held Textures = new();
        public readonly PictureResidency Residency = new();
        /// <summary>
        /// The conditions read these two fields each time they are asked, so a case can change them
        /// after the world has started.
        /// </summary>
        public bool WallWanted = true;
        public bool BowWanted = true;

        public Floor()
        {
            World = new World([new SceneDefinition("Floor", Build)]);
            World.Pictures.ShownOnlyWhen(Wall, () => WallWanted);
            World.Pictures.ShownOnlyWhen(Bow, () => BowWanted);
            World.StartWith(0);
            // Wall and Shop are not held yet. Each case adds those it needs, and one left out
            // turns up in Ahead if a screen may show it.
            Textures.Add(Apple, Bow);
            // Checks run all the time: this one sees every screen as built.
            Residency.Decide(World, Textures);
        }

        void Build(World world)
        {
            foreach (var picture in new[] { Wall, Shop, Apple, Bow })
            {
                var screen = new SceneObject(picture.Name);
                screen.AddComponent(new SpriteWidget { Sprite = picture, Size = new Vector2(picture.Width, picture.Height) });
                Screens[picture] = screen;
            }
        }

        public void Hide(Picture p) => Screens[p].SetActive(false);

        public void Remove(Picture p)
        {
            World.Destroy(Screens[p]);
            World.Step(1 / 60f);
        }

        /// <summary>
        /// Screens keeps its old key: the object is still found under "from", though it now shows
        /// "to".
        /// </summary>
        public void Swap(Picture from, Picture to) => Screens[from].GetComponent<SpriteWidget>()!.Sprite = to;

        /// <summary>Checks <paramref name="times"/> in a row; the last check's drops and paintings ahead.</summary>
        public (string[] Drop, string[] Ahead) Check(int times)
        {
            for (var i = 0; i < times; i++) Residency.Decide(World, Textures);
            // Both lists are sorted, so the expected arrays must be in order too, and the order in
            // which Decide found the names does not count.
            return ([.. Residency.Drop.Order()], [.. Residency.Ahead.Select(p => p.Name).Order()]);
        }
    }

    /// <summary>
    /// The number is how many checks run after the change. A large picture with no widget left is
    /// dropped on the second of them, not the first; the rows with three show that a kept picture
    /// is not merely waiting its turn. A hidden screen protects its picture unless the picture's
    /// condition is false, while a shown screen protects it whatever the condition says.
    /// </summary>
    public static TheoryData<string, Action<Floor>, int, string[], string[]> Cases => new()
    {
        { "a shown backdrop stays", f => f.Textures.Add(Wall, Shop), 3, [], [] },
        { "a backdrop on a hidden screen stays", f => { f.Textures.Add(Wall, Shop); f.Hide(Shop); }, 3, [], [] },
        { "a backdrop whose screen is gone goes on the second check", f => { f.Textures.Add(Wall, Shop); f.Remove(Shop); }, 2, ["Counter/Shop"], [] },
        { "not on the first check: a screen rebuilt at once keeps its picture", f => { f.Textures.Add(Wall, Shop); f.Remove(Shop); }, 1, [], [] },
        { "an unwanted backdrop on a hidden screen goes", f => { f.Textures.Add(Wall, Shop); f.Hide(Wall); f.WallWanted = false; }, 2, ["Aisle/Wall"], [] },
        { "an unwanted backdrop still shown stays", f => { f.Textures.Add(Wall, Shop); f.WallWanted = false; }, 3, [], [] },
        { "a small picture whose widget is gone stays", f => { f.Textures.Add(Wall, Shop, Apple); f.Remove(Apple); }, 3, [], [] },
        { "nothing goes while pictures are being painted", f => { f.Textures.Add(Wall, Shop); f.Remove(Shop); f.Textures.Loading = true; }, 3, [], [] },
        { "a hidden screen's picture is painted ahead", f => { f.Textures.Add(Wall); f.Hide(Shop); }, 1, [], ["Counter/Shop"] },
        { "a wanted backdrop is painted ahead", f => { f.Textures.Add(Shop); f.Hide(Wall); }, 1, [], ["Aisle/Wall"] },
        { "an unwanted backdrop on a hidden screen is not painted", f => { f.Textures.Add(Shop); f.Hide(Wall); f.WallWanted = false; }, 1, [], [] },
        { "an unwanted backdrop shown is painted all the same", f => { f.Textures.Add(Shop); f.WallWanted = false; }, 1, [], ["Aisle/Wall"] },
        { "a small picture held on a condition goes when unwanted", f => { f.Textures.Add(Wall, Shop); f.Hide(Bow); f.BowWanted = false; }, 2, ["Packing/Bow"], [] },
        { "a small picture held on a condition stays while wanted", f => { f.Textures.Add(Wall, Shop); f.Hide(Bow); }, 3, [], [] },
        { "a small picture held on a condition stays while shown", f => { f.Textures.Add(Wall, Shop); f.BowWanted = false; }, 3, [], [] },
        { "a small picture held on a condition is painted ahead once wanted", f => { f.Textures.Add(Wall, Shop); f.Textures.Names.Remove(Bow.Name); f.Hide(Bow); }, 1, [], ["Packing/Bow"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_gpu_keeps_what_a_screen_may_show_soon(string _, Action<Floor> arrange, int checks, string[] drop, string[] ahead)
    {
        var floor = new Floor();
        arrange(floor);
        var (dropped, painted) = floor.Check(checks);
        Assert.Equal(drop, dropped);
        Assert.Equal(ahead, painted);
    }

    [Fact]
    public void A_fitting_swapped_for_its_upgrade_lets_the_plain_picture_go_and_never_paints_it_again()
    {
        var floor = new Floor();
        floor.Textures.Add(Wall, Shop);
        var upgraded = new Picture("Counter/ShopUpgraded", 1280, 720);
        // Shop is seen in use here, so the two checks after the swap are the first to miss it.
        floor.Check(1);
        floor.Swap(Shop, upgraded);
        var (drop, ahead) = floor.Check(2);
        Assert.Equal(["Counter/Shop"], drop);
        Assert.Equal(["Counter/ShopUpgraded"], ahead);
        // Carries out by hand what the lists asked for, so the next checks find the upgrade held
        // and the plain picture gone.
        floor.Textures.Names.Remove("Counter/Shop");
        floor.Textures.Add(upgraded);
        (drop, ahead) = floor.Check(3);
        Assert.Empty(drop);
        // Shop is neither held nor shown now, so its absence here proves that having been shown
        // once does not bring it back.
        Assert.Empty(ahead);
    }
}
