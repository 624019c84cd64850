namespace Drevanth.Game.Progression.Tasks;

/// <summary>A plain gift box over a day's number. Unlike a <see cref="GiftBox"/>, it grants its contents itself.</summary>
public abstract class BoxItem : PressButton
{
    private readonly Image glow = Glow(200);
    private readonly Image imgSeft = Icon(null, Milestone.Side);
    private readonly Label txtDay = Text(TextStyle.Small);
    private Action? open;

    protected BoxItem(string name) : base(name)
    {
        Clicked = OnClickBtnSeft;
        this.AsColumn(0, Stack(glow, imgSeft), txtDay);
    }

    public StatusBoxItem StatusBoxItem { get; private set; }

    protected void Show(StatusBoxItem status, int day, Action onOpen)
    {
        (txtDay.Text, open) = ($"{day}", onOpen);
        SetStatus(status);
    }

    private void SetStatus(StatusBoxItem status)
    {
        (StatusBoxItem, glow.Active) = (status, status == StatusBoxItem.CanOpen);
        imgSeft.Picture = status == StatusBoxItem.Opened ? "items/gifts/blue-open" : "items/gifts/blue-closed";
    }

    /// <summary>The box shows itself open at once, so that a second tap before its owner redraws it pays nothing more.</summary>
    private void OnClickBtnSeft()
    {
        if (StatusBoxItem == StatusBoxItem.CanOpen)
        {
            SetStatus(StatusBoxItem.Opened);
            open?.Invoke();
        }
    }
}
