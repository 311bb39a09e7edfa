/*
 * Checks that an object which destroys itself in Awake during a scene build is gone when the build
 * ends. Each scene makes one such object and adds it to a list, so the list index equals the order
 * in which the scenes were built.
 */
namespace Cashier.Runtime.Tests;

public class SceneBuildDestroyTests
{
    /// <summary>Gives way at creation, as a second copy of a game-wide object that came with a reloaded scene does.</summary>
    sealed class GivesWay : Behaviour
    {
        public List<string> Journal = [];

        protected override void Awake()
        {
            Journal.Add("Awake");
            World.Destroy(Owner);
        }

        protected override void Start() => Journal.Add("Start");
        protected override void Update() => Journal.Add("Update");
        protected override void OnDestroy() => Journal.Add("OnDestroy");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_object_destroyed_while_its_scene_is_built_goes_with_the_build_and_never_runs(int scene)
    {
        var made = new List<GivesWay>();
        SceneDefinition Scene(string name) => new(name, _ => made.Add(new SceneObject("Copy").AddComponent(new GivesWay())));
        var world = new World([Scene("First"), Scene("Second")]);
        world.StartWith(0);
        if (scene == 1)
        {
            // The second scene is built in the step after this request, so made[1] exists only
            // once that step has run.
            world.LoadScene(1);
            world.Step(1f / 60f);
        }

        var built = made[scene];
        Assert.True(built.Owner.IsDestroyed);
        // One more frame gives a wrongly surviving object the chance to write Start or Update.
        world.Step(1f / 60f);
        Assert.Equal(["Awake", "OnDestroy"], built.Journal);
        Assert.Null(world.FindObjectOfType<GivesWay>());
    }
}
