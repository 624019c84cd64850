namespace Drevanth.Game.Theme;

/// <summary>A sliding switch. It shows the setting that it is given and keeps no state of its own.</summary>
public sealed class Toggle : PressButton
{
    private const float Travel = 38;

    private readonly Image groove = new(Art.ToggleOff);
    private readonly Image knob = new(Art.Knob);
    private readonly Func<bool> isOn;

    public Toggle(string name, Func<bool> isOn, Action flip) : base(name, flip)
    {
        this.isOn = isOn;
        this.Size(168, 96).With(groove, knob);
    }

    private float KnobRest => isOn() ? Travel : -Travel;

    protected override void OnEnable()
    {
        knob.X = KnobRest;
        OnAnimate();
    }

    protected override void OnAnimate()
    {
        knob.X = float.Lerp(knob.X, KnobRest, 0.35f);
        groove.Picture = knob.X > 0 ? Art.ToggleOn : Art.ToggleOff;
    }
}
