using Drevanth.Game.Progression.Tutorial;

namespace Drevanth.Game.Shell.Home;

/// <summary>One button of the bottom bar. It shows a lock while it is not interactable, and stands taller while selected.</summary>
public sealed class BottomTab : PressButton
{
    private const float Seconds = 0.3f, RestingIconScale = 0.8f, SelectedLabelScale = 1.3f, SelectedIconRise = 52;
    private const float FaceSize = 160, FaceHeight = 80;

    /// <summary>How far the red dot stands over the top of the icon that it marks.</summary>
    private const float BadgeRise = 14;

    /// <summary>How high a selected tab stands over the screen's foot, its badge included.</summary>
    public const float SelectedReach = FaceHeight + FaceSize / 2 + SelectedIconRise + BadgeRise;

    private static readonly Picture SprButtonActive = "home/frame/tab-on", SprButtonDeactive = "home/frame/tab-off";

    private readonly Image plate = new(SprButtonDeactive);
    private readonly Image padlock = Icon(Icons.Lock, 84).Tinted(Palette.Spent).Pin(Anchor.Bottom, y: 80).Hidden();
    private readonly Element face;
    private readonly Label label;
    private readonly Rig icon;

    public BottomTab(KeyScreen key, LocaliKey title, KeyFunction? dot, KeyTutorialName guardingTutorial) : base($"{key}Tab")
    {
        (Key, GuardingTutorial) = (key, guardingTutorial);
        icon = new Rig($"tabs/{key.ToString().ToLowerInvariant()}");
        face = Stack(icon, dot is { } feature ? NotyFuncManager.Instance.NotyFuncObject[feature] : null).Size(FaceSize).Pin(Anchor.Bottom, y: FaceHeight);
        label = Text(title, TextStyle.Small with { Size = 30 }).MaxSize(180).Pin(Anchor.Bottom, y: 36).Hidden();
        this.With(plate, padlock, face, label);
    }

    public KeyScreen Key { get; }

    /// <summary>While this tutorial is active, selecting the tab asks for no interstitial.</summary>
    public KeyTutorialName GuardingTutorial { get; }

    public void Select(bool isSelected)
    {
        plate.Picture = isSelected ? SprButtonActive : SprButtonDeactive;
        face.Scaled(isSelected ? 1 : RestingIconScale).Y = isSelected ? SelectedIconRise : 0;
        label.KillTweens();
        label.ScaleTo(isSelected ? SelectedLabelScale : 0, Seconds);
        if (isSelected)
        {
            icon.Play("animation");
            label.Active = true;
            label.Faded(0).FadeTo(1, Seconds);
        }
        else
        {
            label.FadeTo(0, Seconds).Then(() => label.Active = false);
        }
    }

    protected override void OnInteractableChanged() => (face.Active, padlock.Active) = (Interactable, !Interactable);
}
