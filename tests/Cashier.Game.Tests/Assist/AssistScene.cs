using Cashier.Game.Assist;
using Cashier.Game.Core;
using Cashier.Game.Scenes;
using Cashier.Runtime;
using static Cashier.Game.Scenes.Authoring;

namespace Cashier.Game.Tests.Assist;

/// <summary>
/// A screen with three assistable buttons A, B and C side by side, each with its pointer, and a task assist
/// over them; which are done and which are shown is set per case.
/// </summary>
public sealed class AssistScene
{
    public readonly HeadlessHost Host;
    public readonly AssistBehaviour[] Objects = new AssistBehaviour[3];
    public TaskAssist Assist = null!;

    public AssistScene(bool[] performed, bool[] shown, bool random = false, float waitTime = 3f, int seed = 1)
    {
        Host = new HeadlessHost([new SceneDefinition("S", _ => Build(performed, shown, random, waitTime))], seed: seed);
        Host.Frame();
    }

    public static AssistScene AllPending(float waitTime = 3f) => new([false, false, false], [true, true, true], waitTime: waitTime);

    /// <summary>Which pointers are up, as "A", "AB" ...</summary>
    public string Pointers => string.Concat(Objects.Where(o => o.PointerObject.ActiveSelf).Select(o => o.Owner.Name));

    void Build(bool[] performed, bool[] shown, bool random, float waitTime)
    {
        Obj("SoundManager").With(Sounds.Manager());
        for (var i = 0; i < Objects.Length; i++)
        {
            var button = Button(((char)('A' + i)).ToString(), "").At(-300 + 300 * i, 0);
            Objects[i] = new ClickAssist { TaskPerformed = performed[i], PointerObject = Obj("Pointer", button).Hidden() };
            button.With(Objects[i]);
            if (!shown[i]) button.SetActive(false);
        }
        Assist = new TaskAssist { _assistableObjects = [.. Objects], isRandom = random, WaitTime = waitTime };
        Obj("TaskAssist").With(Assist);
    }

    public SoundManager Sound => Singleton<SoundManager>.Instance!;
}
