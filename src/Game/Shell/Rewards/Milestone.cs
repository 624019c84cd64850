namespace Drevanth.Game.Shell.Rewards;

/// <summary>A gift along a progress bar. It glows while it can be opened; at other times a tap tells what it holds.</summary>
public abstract class Milestone : Element
{
    public const float Side = 128;

    private readonly Element halo = Stack(new Rays(260), Glow(200)).Hidden();
    private readonly Label pointText = Text(TextStyle.Small);

    protected Milestone() => this.Size(Side).With(halo, Pill(pointText).MinSize(88, 48).Pad(16, 0).Pin(Anchor.Bottom, y: -28));

    public int Index { get; private set; }

    public int Point { get; private set; }

    public BoxGiftStatus BoxGiftStatus { get; private set; }

    protected void Init(BoxGiftStatus status, int index, int point)
    {
        (Index, Point, pointText.Text, Active) = (index, point, $"{point}", true);
        SetUI(status);
    }

    protected void OnClickSeftButton()
    {
        if (BoxGiftStatus == BoxGiftStatus.CanOpen)
        {
            SetUI(BoxGiftStatus.Open);
            OpenBox();
        }
        else if (BoxGiftStatus is BoxGiftStatus.Close or BoxGiftStatus.Open)
        {
            ShowInfoGift();
        }
    }

    /// <summary>Draws the state. The halo is drawn already.</summary>
    protected abstract void ShowOpened(BoxGiftStatus status);

    protected abstract void ShowInfoGift();

    /// <summary>Tells the feature, which grants the contents and saves.</summary>
    protected abstract void OpenBox();

    private void SetUI(BoxGiftStatus status)
    {
        (BoxGiftStatus, halo.Active) = (status, status == BoxGiftStatus.CanOpen);
        ShowOpened(status);
    }
}
