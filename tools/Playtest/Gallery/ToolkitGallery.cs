/*
 * Builds one scene that sets the toolkit's own drawing side by side: marked-up text in four
 * languages, an image under every fit, bars, lists and inputs. Exhibits offers a single exhibit,
 * whose Arrange loads the two lists, adds the whole tree to the stage at once, then scrolls and
 * taps it. Plate, Text and Bar make the pieces that recur.
 */
namespace Drevanth.Playtest.Gallery;

/// <summary>What the interface toolkit draws by itself, beneath the theme: text setting, image fits, masks and inputs.</summary>
internal sealed class ToolkitGallery : IGallery
{
    private static readonly (string Language, string Text)[] Samples =
    [
        ("en", "Blades hit <color=#9cff08>twice as <size=52>hard</size></color>. Read the <link=terms>well-kept terms</link> first."),
        ("ja", "敵を倒すと、<color=#ffde00>ゴールド</color>と「経験値」が手に入ります。さあ、出発しよう！"),
        ("ko", "적을 처치하면 <color=#ffde00>골드</color>와 경험치를 얻습니다. 지금 바로 출발하세요!"),
        ("zh-Hant", "擊敗敵人即可獲得<color=#ffde00>金幣</color>與「經驗值」，現在就出發吧！"),
    ];

    public IEnumerable<Exhibit> Exhibits() => [Exhibit.Bare("toolkit", Arrange)];

    private static void Arrange(GameSession game)
    {
        var ring = new CircularList(pitch: 380) { SideOpacity = 0.6f };
        ring.AddEntries(Enumerable.Range(1, 8).Select(number => Plate().Size(340, 200).With(Text($"{number}"))));
        var list = new RecyclingList { Spacing = 8 }.Size(400, 420);
        // Rows alternate between 96 and 140 high, so with the spacing of 8 a pair takes 252, and a
        // list 420 high shows fewer than two pairs of the 100 rows. The row maker refers back to
        // the list, so the list has to be assigned first.
        list.Reload(100, row => row % 2 == 0 ? 96 : 140, row => list.Take(Plate));

        Stage.Add(new Canvas()).With(
            new Image(Color.Hex(0x171a33)).Stretch(),
            new Image("ui/light/pattern").Fitted(Fit.Tile).Faded(0.08f).Stretch(),
            Column(
                gap: 32,
                Grid(columns: 2, gap: 16, Samples.Select(sample => Plate().Wide().Pad(32).With(Text(sample.Text, sample.Language).Wrap().Left()))).Wide(),
                Row(gap: 16, Enum.GetValues<Fit>().Select(fit => Plate().With(new Image("ui/icons/heart").Size(240, 130).Fitted(fit)))),
                Row(gap: 16, new[] { 0.03f, 0.5f, 1 }.Select(Bar)).Wide(),
                ring,
                Row(gap: 32, list, Column(
                    gap: 16,
                    new Image("ui/buttons/gold").Size(400, 120).Pad(24, 0).AsRow(8, new Image("ui/icons/star").Height(72), Text("Shrinks to make room")),
                    new TextInput("Input", Text("12"), Plate()).Width(400),
                    new Dropdown("Menu", ["Axe", "Dagger"], text => Text(text), Plate).Width(400)))).Stretch(24));
        list.Offset = 50;
        // The menu can be tapped only once it is on the stage, so this comes last.
        game.Tap("Menu");
    }

    /// <summary>
    /// Also handed over as a factory, so each call must make a new image.
    /// </summary>
    private static Image Plate() => new("ui/panels/panel");

    private static Label Text(string text, string? language = null) => new(text) { Language = language, Outline = 5, Shadow = 3 };

    private static Element Bar(float fill) =>
        new Image("ui/bars/track").Height(48).Grow().With(new Image("ui/bars/green") { Fill = fill }.Stretch(6));
}
