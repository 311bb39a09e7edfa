/*
 * Records lifecycle, contact and pointer callbacks as text, so a test can compare their exact
 * order; probes given the same list show the order across objects.
 */
namespace Cashier.Runtime.Tests;

/// <summary>A behaviour that writes each callback it gets into a shared journal.</summary>
sealed class Probe : Behaviour
{
    public List<string> Journal = [];
    public string Label = "";

    /// <summary>
    /// Without a label the bare callback name is written, so tests using one probe can leave the
    /// prefix out.
    /// </summary>
    void Note(string what) => Journal.Add(Label.Length > 0 ? $"{Label}.{what}" : what);

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnTriggerEnter(SceneObject other) => Note("Trigger:" + other.Name);
    protected override void OnClick() => Note("Click");
    protected override void OnPress(bool pressed) => Note(pressed ? "Down" : "Up");
}
