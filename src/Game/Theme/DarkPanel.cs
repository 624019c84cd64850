namespace Drevanth.Game.Theme;

/// <summary>The dimmer behind a popup. It fades in, keeps the pointer from the screen beneath, and may close the popup.</summary>
public sealed class DarkPanel : Image
{
    public DarkPanel(Action? closeAction = null) : base(Palette.Dimmer)
    {
        CloseAction = closeAction;
        this.Named("Dimmer").Stretch().Blocking();
    }

    public Action? CloseAction { get; set; }

    public override bool IsPressable => CloseAction is not null;

    public void Close()
    {
        SoundManager.Instance.PlayEffectClick();
        CloseAction?.Invoke();
    }

    protected override void OnClicked()
    {
        if (IsPressable)
        {
            Close();
        }
    }

    protected override void OnEnable()
    {
        this.KillTweens();
        this.Faded(0.3f).FadeTo(1, 0.15f).RealTime();
    }
}
