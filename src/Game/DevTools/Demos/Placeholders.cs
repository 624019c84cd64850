using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Demos;

// Components that hold a place in the test scene and do nothing.
public sealed class EquipmentManager : Node;

public sealed class Evol : Node;

/// <summary>The controls of a popup that nothing opens and that has no behaviour.</summary>
public sealed class TestPopup : Popup
{
    public TestPopup() => View.Add(Window("Test", onClose: () => { },
        Section("Chapter", Line(NumberField("Chapter", 1))),
        Line(new Toggle("Immortality", () => false, () => { }), Text("Immortality").Left().Grow()),
        Line(NumberField("DamageMultiplier", 1), Operation("SetDamageMultiplier", "Multiply damage", null))));
}
