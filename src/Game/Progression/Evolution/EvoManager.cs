namespace Drevanth.Game.Progression.Evolution;

/// <summary>The Evolve tab: the ladder as a list with row 1 at the bottom, and the popups that sell its steps.</summary>
public sealed class EvoManager : SceneService<EvoManager>
{
    public const string PlayerPrefCellIndex = "PlayerPrefCellIndex", PlayerPrefButtonIndex = "PlayerPrefButtonIndex";

    /// <summary>The header lies over the list.</summary>
    private const float HeaderHeight = Header.Height;

    /// <summary>Leaves room over the top row for its popups.</summary>
    private const float Headroom = 760;

    private const float ScrollSeconds = 0.2f;

    private readonly Canvas contentObject = new(Layers.Tabs);
    private readonly RecyclingList scroller = new();
    private readonly Amount dna = new(Icons.Dna, style: TextStyle.Heading);
    private readonly EvoPopUpInfo evoPopUpInfo;

    public EvoManager()
    {
        var insufficientMoneyPopUp = new PopUpInsufficientMoney();
        evoPopUpInfo = new EvoPopUpInfo(scroller, insufficientMoneyPopUp);
        contentObject.Hidden().With(
            new Image("progression/evolve/backdrop").Stretch(),
            Bottom.RunsToTheBar(scroller.Named("Ladder")).Pad(top: Headroom),
            Stack(Pill(dna).MinSize(200, 88).At(Anchor.TopRight, -96, -HeaderHeight - 24), evoPopUpInfo.Hidden()).Stretch());
        contentObject.Children[^1].Z = EvoCellView.ButtonDepth - 1;
        this.With(contentObject, insufficientMoneyPopUp);
    }

    private static EvoSystem Ladder => EvoSystem.Instance;

    /// <summary>Opens with the row above the last bought step at the top of the view, the tag astride its top whole below the header.</summary>
    public void Show()
    {
        var count = Ladder.EvoDataCount;
        contentObject.Active = true;
        scroller.Reload<EvoCellView>(count, EvoCellView.RowHeight, (view, index) => view.SetData(row: count - index));
        scroller.Offset = Headroom - HeaderHeight - EvoCellView.TagReach + (count - 1 - Ladder.CurrentEvoLevel.Row) * EvoCellView.RowHeight;
        ShowDna();
        Ladder.CheckNotiEvo();
    }

    public void Hide() => contentObject.Active = evoPopUpInfo.Active = false;

    /// <summary>Describes a step over its button, first scrolling down if the popup would run into the header.</summary>
    public void PopUpEvo(EvoCellButton button)
    {
        Prefs.SetInt(PlayerPrefButtonIndex, button.Place.Step);
        Prefs.SetInt(PlayerPrefCellIndex, button.Place.Row - 1);

        // The last of a turn of the wheel would count as scrolling, and close the popup as it opens.
        scroller.Halt();
        evoPopUpInfo.SetPopUp(button);
        var freeSpace = contentObject.WorldPoint(Anchor.Top).Y - HeaderHeight - button.WorldPosition.Y - EvoPopUpInfo.Clearance;
        var lack = evoPopUpInfo.Size.Y - freeSpace;
        scroller.KillTweens();
        if (lack > 0)
        {
            scroller.ValueTo(() => scroller.Offset, scroller.Offset - lack, ScrollSeconds, offset => scroller.Offset = offset)
                .Then(evoPopUpInfo.Grow);
        }
        else
        {
            evoPopUpInfo.Grow();
        }
    }

    protected override void OnRegistered() => Ladder.OnUpgraded.Listen(this, _ => ShowDna());

    private void ShowDna() => dna.Label.Text = $"{EvoSystem.CheckUserMoney(Currency.DNA)}";
}
