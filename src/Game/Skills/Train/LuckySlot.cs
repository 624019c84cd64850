/*
 * Shows one prize icon on the ring and lights it in two ways: a flash that fades as the light
 * passes, and a lasting light with sparkles once the slot has won. InitData clears both for the
 * next train.
 */
namespace Drevanth.Game.Skills.Train;

/// <summary>One slot of the lucky train's ring.</summary>
public sealed class LuckySlot : Image
{
    private static readonly Sound SpinSound = Sound.Named("skills/spin");
    private static readonly Sound CollectSound = Sound.Named("skills/collect");

    private readonly Image highlight, skillIcon;
    private readonly Sparkles sparkles;

    public LuckySlot() : base("skills/train/slot") =>
        this.With(highlight = new Image().Pin(Anchor.Center), skillIcon = Icon(null, 136), sparkles = new Sparkles(4));

    public void InitData(Picture icon)
    {
        // Ends a fade still running, which would otherwise go on changing the opacity set below.
        highlight.KillTweens();
        (skillIcon.Picture, highlight.Opacity, sparkles.Active) = (icon, 0, false);
    }

    public void ShowHighlighEffect()
    {
        Log.Info("ShowHighlighEffect");
        Light("skills/train/running", SpinSound);
        highlight.FadeTo(0, 0.5f).RealTime();
    }

    public void SetSelect(Picture light)
    {
        Log.Info("SetSelect");
        Light(light, CollectSound);
        sparkles.Active = true;
        this.ScaleTo(1.1f, 0.25f).YoYo(2).RealTime();
    }

    private void Light(Picture light, Sound sound)
    {
        SoundManager.Instance.PlayEffect(sound);
        // An earlier fade must not dim the new light; a winning slot has to stay lit.
        highlight.KillTweens();
        (highlight.Picture, highlight.Opacity) = (light, 1);
    }
}
