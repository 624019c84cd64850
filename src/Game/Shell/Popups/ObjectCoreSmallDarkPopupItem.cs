namespace Drevanth.Game.Shell.Popups;

/// <summary>One toast: it rises, fades and is gone, also in a pause.</summary>
public sealed class ObjectCoreSmallDarkPopupItem() : ToastPanel(maxWidth: 984)
{
    private const float EndMoveValueObjectMore = 200, DurationMoveObject = 0.5f, EndFadeValueObject = 0, DurationFadeObject = 0.5f;

    /// <param name="callback">Called when the rise ends.</param>
    public void LoadObject(string content, Action callback)
    {
        Line.Text = content;
        var rest = RestingHeight(Y + EndMoveValueObjectMore, Scale.X);
        Y = rest - EndMoveValueObjectMore;
        this.MoveYTo(rest, DurationMoveObject).Ease(Ease.InSine).RealTime().Then(() =>
        {
            callback();
            this.FadeTo(EndFadeValueObject, DurationFadeObject).Ease(Ease.InSine).RealTime().Then(Destroy);
        });
    }
}
