/*
 * Draws one row of the ladder and keeps it in line with EvoSystem. The constructor builds the
 * parts once; SetData then binds them to a row number, again whenever EvoManager's recycling list
 * hands the view another row. SetData must run before an upgrade is heard, since the OnUpgraded
 * handler and SetLvProgressBar work from the stored row. The handler animates the serum, while
 * SetData sets it outright.
 */
namespace Drevanth.Game.Progression.Evolution;

/// <summary>One row of the ladder: three steps that climb to the right through a rising serum, and the keystones' line beside them.</summary>
public sealed class EvoCellView : Element
{
    public const float RowHeight = 820;

    /// <summary>How far the player's level tag, astride the row's top, stands above it, with a little air.</summary>
    public const float TagReach = TagHeight / 2 + 12;

    /// <summary>Links reach into the row below, and must pass over its serum but under its buttons.</summary>
    public const float LinkDepth = -1, ButtonDepth = -2;

    private const float TagHeight = 56;

    private const float StepHeight = RowHeight / EvoStep.StepsPerRow, KeystoneX = 346, TankLeft = 22, TankWidth = 702, FillSeconds = 0.5f;

    private readonly EvoCellButton[] steps = [new(), new(), new()];
    private readonly EvoCellButton importantEvoButton = new();
    /// <summary>
    /// Link n leads into step n; link 0 starts at step 2 of the row below, one RowHeight down at
    /// about (60, -546.7).
    /// </summary>
    private readonly Image[] links = [Link(Spot(2) - new Vector2(0, RowHeight), Spot(0)), Link(Spot(0), Spot(1)), Link(Spot(1), Spot(2))];
    private readonly Image bigEvoProgressBar = Link(new Vector2(KeystoneX, -RowHeight), new Vector2(KeystoneX, 0));
    private readonly Image bgProgress = new(Color.Hex(0x4fe8d8, 0.3f));
    private readonly ScrollingBG bgOver = new("progression/evolve/surface", new Vector2(0.4f, 0));
    private readonly Image lvTexture = new();
    private readonly Label lvText = Text(TextStyle.Heading);
    private readonly Element limiter;
    private int row;

    public EvoCellView()
    {
        this.With(
            bgProgress.Width(TankWidth).At(Anchor.BottomLeft, TankLeft).With(bgOver.Wide().Height(40).Pivot(Anchor.Bottom).Pin(Anchor.Top)),
            Divider().Width(TankWidth).At(Anchor.TopLeft, TankLeft),
            limiter = new Image(Palette.Gold).Wide().Height(6).At(Anchor.Top).With(
                Tag(Phrase.Of(() => $"{LocaliKey.Level.Text()} {UserInfoSystem.Instance.GetLevel()}"), Hue.Gold).Height(TagHeight).Pin(Anchor.Left, 150)),
            lvTexture.Size(104, 117).Pin(Anchor.TopLeft, 104, -128).Pad(12, 0, 12, 12).With(lvText),
            bigEvoProgressBar,
            importantEvoButton.Size(230, 248).Pin(Anchor.Center, KeystoneX));
        this.With(links).With(steps.Select((button, step) => button.Size(190, 205).Pin(Anchor.Center, Spot(step).X, Spot(step).Y)));
        limiter.Z = LinkDepth;
    }

    private static EvoSystem Ladder => EvoSystem.Instance;

    /// <summary>The serum covers the steps that are bought, and the very first from the start.</summary>
    private float SerumHeight => StepHeight * Math.Clamp(
        Math.Max(1, (Ladder.CurrentEvoLevel.Row - 1) * EvoStep.StepsPerRow + Ladder.CurrentEvoLevel.Step + 1) - (row - 1) * EvoStep.StepsPerRow,
        0,
        EvoStep.StepsPerRow);

    public void SetData(int row)
    {
        var level = UserInfoSystem.Instance.GetLevel();
        (this.row, Name, lvText.Text) = (row, $"Row{row}", $"{row}");
        (lvTexture.Picture, limiter.Active) = (row <= level ? Art.Shield : Art.Shield.Grey, row == level);
        // Stops a fill still running for the view's former row, which would overwrite the height
        // set next.
        bgProgress.KillTweens();
        // With step (2, 1) last bought, five steps count: row 1 fills to 820, row 2 to two steps
        // or about 546.7, and row 3 to 0.
        bgProgress.Height = SerumHeight;
        for (var step = 0; step < steps.Length; step++)
        {
            steps[step].SetButtonData(new EvoStep(row, step));
        }

        // A row without a keystone has nothing to describe, so its button is hidden and left
        // unfilled.
        importantEvoButton.Active = Ladder.KeystoneEvoData.OnRow(row) is not null;
        if (importantEvoButton.Active)
        {
            importantEvoButton.SetButtonData(EvoStep.KeystoneOf(row));
        }

        links[0].Active = row > 1;
        // The bar reaches down to the row below, so the lowest keystone's row shows none; with
        // keystones on rows 2 and 5 it shows on rows 3 to 5.
        bigEvoProgressBar.Active = row > Ladder.KeystoneEvoData.GetLowestEvoCellPosLv() && row <= Ladder.KeystoneEvoData.GetHighestEvoCellPosLv();
        SetLvProgressBar();
    }

    protected override void OnCreate() => Ladder.OnUpgraded.Listen(this, _ =>
    {
        bgProgress.KillTweens();
        // TryUpgrade updates CurrentEvoLevel before it raises the signal, so SerumHeight is
        // already the new one; a keystone leaves it unchanged.
        bgProgress.ValueTo(() => bgProgress.Height ?? 0, SerumHeight, FillSeconds, height => bgProgress.Height = height).Linear();
        SetLvProgressBar();
    });

    private static Vector2 Spot(int step) => new(-270 + step * 165, (step - 1) * StepHeight);

    /// <summary>
    /// Centres a bar as long as the points' distance on their midpoint and turns it; Spot(0) to
    /// Spot(1) gives a length of about 319.
    /// </summary>
    private static Image Link(Vector2 from, Vector2 to) => new Image { Z = LinkDepth }
        .Size(Vector2.Distance(from, to), 28).Pin(Anchor.Center, (from.X + to.X) / 2, (from.Y + to.Y) / 2).Rotated((to - from).Degrees);

    private void SetLvProgressBar()
    {
        for (var step = 0; step < links.Length; step++)
        {
            links[step].Picture = Art.Bar(EvoSystem.IsBought(new EvoStep(row, step)) ? Hue.Gold : Hue.Navy);
        }

        bigEvoProgressBar.Picture = Art.Bar(row <= Ladder.CurrentKeystoneEvoUnlockedLevel ? Hue.Gold : Hue.Navy);
        // The surface shows on the row of the last bought step; Max covers the start, when that
        // Row is 0.
        bgOver.Active = row == Math.Max(1, Ladder.CurrentEvoLevel.Row);
    }
}
