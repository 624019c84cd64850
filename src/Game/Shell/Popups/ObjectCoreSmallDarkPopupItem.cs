namespace Drevanth.Game.Shell.Popups;

/// <summary>One toast: it rises, fades and is gone, also in a pause.</summary>
public sealed class ObjectCoreSmallDarkPopupItem() : Image(Art.Toast)
{
    private const float EndMoveValueObjectMore = 200, DurationMoveObject = 0.5f, EndFadeValueObject = 0, DurationFadeObject = 0.5f;

    /// <param name="callback">Called when the rise ends.</param>
    public void LoadObject(string content, Action callback)
    {
        this.MinSize(480, 104).MaxSize(984).Pad(48, 20).With(Text(content).Wrap());
        this.MoveYTo(Y + EndMoveValueObjectMore, DurationMoveObject).Ease(Ease.InSine).RealTime().Then(() =>
        {
            callback();
            this.FadeTo(EndFadeValueObject, DurationFadeObject).Ease(Ease.InSine).RealTime().Then(Destroy);
        });
    }
}
