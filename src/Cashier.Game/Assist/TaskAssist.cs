using Cashier.Runtime;

namespace Cashier.Game.Assist;

/// <summary>
/// The hint pointer of a screen: it points at one assistable object at a time, hides every pointer while the
/// player touches one, and brings a pointer back a little after the player lets go.
/// </summary>
public sealed class TaskAssist : Behaviour
{
    public static TaskAssist? Instance
    {
        get => PerWorld<TaskAssist, TaskAssist>.Value;
        set => PerWorld<TaskAssist, TaskAssist>.Value = value;
    }

    public List<AssistBehaviour> _assistableObjects = [];
    public bool isRandom;
    public float WaitTime = 3f;

    SequenceHandle _task;
    List<AssistBehaviour> _candidates = [];

    protected override void Awake() => _candidates = new List<AssistBehaviour>(_assistableObjects.Count);

    protected override void Start()
    {
        Instance = this;
        Update_Assist();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Control_Locked()
    {
        Terminate_Assist();
        CancelInvoke(Update_Assist);
        StopSequence(_task);
    }

    /// <summary>A pointer in <see cref="WaitTime"/> seconds; an assist that is switched off (a later level) hints nothing.</summary>
    public void Control_Released()
    {
        if (IsActiveAndEnabled) Invoke(Update_Assist, WaitTime);
    }

    public void PerformingTask(float time)
    {
        Terminate_Assist();
        _task = StartSequence(TaskDelay(time));
    }

    internal void Update_Assist()
    {
        _candidates.Clear();
        foreach (var assist in _assistableObjects)
            if (!assist.TaskPerformed && assist.Owner.ActiveInHierarchy) _candidates.Add(assist);
        if (_candidates.Count == 0) return;
        if (isRandom)
        {
            _candidates[World.Random.Range(0, _candidates.Count)].PointerObject.SetActive(true);
            return;
        }
        // The first pending object in list order, shown or not, as long as some pending object is shown.
        foreach (var assist in _assistableObjects)
        {
            if (assist.TaskPerformed) continue;
            assist.PointerObject.SetActive(true);
            return;
        }
    }

    internal void Terminate_Assist()
    {
        foreach (var assist in _assistableObjects) assist.PointerObject.SetActive(false);
    }

    IEnumerator<Wait> TaskDelay(float time)
    {
        yield return Wait.Seconds(time);
        Control_Locked();
        Control_Released();
    }
}
