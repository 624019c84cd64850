/*
 * Checks that art which a run shows for the first time was handed to the host for painting
 * beforehand. The tests replace the host's WarmArt with a recorder, start a run, and give it a
 * second or two to send its art. They note what is already on screen, bring out a popup, card,
 * prize or weapon, and compare the newly drawn artwork with the record. Drawn supplies the frame's
 * quads for both sides of that comparison.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hud;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Choice;
using Drevanth.Game.Skills.Train;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Tests.Run;

/// <summary>
/// The run's popups and banner show more art at their first showing than a frame can paint, so the run has it painted ahead while
/// they wait hidden.
/// </summary>
public sealed class RunArtWarmingTests
{
    /// <summary>
    /// These names must match the cases in Show: a name without a case opens nothing, and the test
    /// then finds no new art.
    /// </summary>
    public static TheoryData<string> Showings => ["lucky train", "victory", "defeat", "boss warning"];

    [Theory]
    [MemberData(nameof(Showings))]
    public void APopupFirstShowsArtPaintedAhead(string showing)
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } });
        game.StartRun();
        game.StepSeconds(1);
        // Art already on screen needs no warming, so it is left out; what remains is what the
        // popup brings.
        var before = Drawn().Select(quad => quad.Artwork).ToHashSet();

        Show(game, showing);
        game.StepSeconds(1);
        var first = Drawn().Where(quad => !before.Contains(quad.Artwork)).ToList();

        // A picture painted at any size stands in while the right one is painted; a letter at most half an octave smaller does.
        Assert.NotEmpty(first);
        // A letter drawn at density 40 needs one warmed at 32 or more, while a picture passes at
        // any density. Failures are listed once per artwork and density.
        Assert.Empty(first.Where(quad => !warmed.Exists(warm => warm.Artwork == quad.Artwork && (quad.Artwork is Picture || warm.Density >= quad.Density * 0.8f)))
            .Select(quad => $"{quad.Artwork} at {quad.Density}").Distinct());
    }

    // The cards and the train's prizes are filled in as they show, with any weapon or passive at any grade, in any language.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void EveryNameAndLineThatACardOrAPrizeIsFilledWithWasPaintedAhead(LangCode language)
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(new() { Language = language, Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } });
        game.StartRun();
        game.StepSeconds(1);
        // Taken before any card or prize is filled, so art warmed later cannot count. The largest
        // density is kept, since a letter may be warmed at several sizes and a larger one can
        // stand in for a smaller.
        var painted = warmed.Where(warm => warm.Artwork is Glyph).GroupBy(warm => warm.Artwork).ToDictionary(group => group.Key, group => group.Max(warm => warm.Density));
        var before = Drawn().Select(quad => quad.Artwork).ToHashSet();
        List<string> unpainted = [];
        // Collects the new letters on screen that were not warmed large enough. A letter missing
        // from the record reads as density 0 and so fails too.
        void Look()
        {
            unpainted.AddRange(Drawn().Where(quad => quad.Artwork is Glyph && !before.Contains(quad.Artwork) && !(painted.GetValueOrDefault(quad.Artwork) >= quad.Density * 0.8f))
                .Select(quad => $"{quad.Artwork} at {quad.Density}"));
        }

        var pools = new SkillPools();
        // One face for each line of each weapon's and passive's description list, the line's index
        // serving as its grade: a skill with three lines gives grades 0, 1 and 2. Meat and gold
        // have no grades and are added by hand.
        List<LuckyTrainSlotData> faces =
        [
            .. pools.Weapons.Unowned.SelectMany(skill => GameConfig.ActiveSkillDescDict[skill].Select((_, grade) => new LuckyTrainSlotData(skill, default, TrainSlotType.Skill, grade, 0))),
            .. pools.Passives.Unowned.SelectMany(passive => GameConfig.PassiveSkillDescDict[passive].Select((_, grade) => new LuckyTrainSlotData(default, passive, TrainSlotType.Passive, grade, 0))),
            new(default, default, TrainSlotType.Meat, 0, 0), new(default, default, TrainSlotType.Gold_Bag, 0, 1500),
        ];
        // Opens the popup with a single weapon only to get a live card, which the loop then
        // refills in place.
        Hub.OnShowSkillChoice.Raise(new Dictionary<SkillType, int> { [SkillType.Boomerang] = 0 }, new Dictionary<PassiveType, int>(), true);
        game.StepSeconds(1);
        var card = game.Find<SkillChoicePopup>().Cards.First();
        foreach (var face in faces)
        {
            // The last arm takes both remaining kinds, so whatever is neither skill nor passive
            // and is not meat shows as gold.
            Action fill = face.TrainSlotType switch
            {
                TrainSlotType.Skill => () => card.SetSkillType(face.SkillType, face.GradeIndex),
                TrainSlotType.Passive => () => card.SetPassiveType(face.PassiveType, face.GradeIndex),
                var kind => () => card.ShowMeatAndGold(isGold: kind != TrainSlotType.Meat),
            };
            fill();
            // Each face must be drawn and looked at before the next fill replaces it.
            game.Step(2);
            Look();
        }

        // Choosing a card closes the popup, so that the chest can then open the train.
        game.Tap("SkillChoice0");
        game.StepSeconds(1);
        Hub.OnLootChest.Raise();
        game.StepSeconds(1);
        var displayer = Stage.Root.Tree().OfType<LuckyResultDisplayer>().Single();
        // The result is shown directly, without depending on what the train would draw, so every
        // face gets its turn. A chunk holds as many prizes as the ring can give, and the last may
        // hold fewer.
        foreach (var prizes in faces.Chunk(TrainRing.MostPrizes))
        {
            displayer.ShowResult([.. prizes.Select(slot => new Prize(slot, Vector2.Zero, "skills/train/won"))]);
            game.StepSeconds(1.5f);
            Look();
        }

        Assert.Empty(unpainted.Distinct());
    }

    public static TheoryData<SkillType> Weapons => [.. ActiveSkillTemplates.All];

    // Taken, grown through its grades and evolved among foes, a weapon shows no picture of its own that was not painted ahead. The foes'
    // frames and the damage numbers that it brings out are the run's from its first seconds.
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponFirstShowsArtPaintedAhead(SkillType weapon)
    {
        // Densities are not kept, because only pictures are checked here and a picture painted at
        // any size will do.
        HashSet<Artwork> warmed = [];
        using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = (artwork, _) => warmed.Add(artwork) } });
        game.StartRun();
        // Gives the weapon foes to strike, so that its flight and hit pictures come out.
        game.SpawnCrowd(inner: 1, outer: 4);
        game.StepSeconds(2);
        var before = Drawn().Select(quad => quad.Artwork).ToHashSet();

        HashSet<string> shown = [], first = [];
        // The evolved form counts as the last grade, so the bound is inclusive.
        for (var grade = 0; grade <= Grade.Evolved; grade++)
        {
            game.Grant(weapon, grade);
            // Twelve looks a quarter of a second apart cover three seconds per grade, so that
            // pictures that show only briefly have a chance to be seen.
            for (var look = 0; look < 12; look++)
            {
                game.StepSeconds(0.25);
                var pictures = Drawn().Select(quad => quad.Artwork).OfType<Picture>()
                    .Where(picture => picture.Path.StartsWith("weapons/", StringComparison.Ordinal) && !before.Contains(picture)).ToList();
                // Two records: everything the weapon showed, and the part of it that was not
                // warmed.
                shown.UnionWith(pictures.Select(picture => picture.Path));
                first.UnionWith(pictures.Where(picture => !warmed.Contains(picture)).Select(picture => $"{picture} at grade {grade}"));
            }
        }

        // Without this, a weapon that drew no new picture would pass with nothing checked.
        Assert.NotEmpty(shown);
        Assert.Empty(first);
    }

    private static void Show(GameSession game, string showing)
    {
        switch (showing)
        {
            case "lucky train": Hub.OnLootChest.Raise(); break;
            case "victory": GameManager.Instance.WinGame(); break;
            case "defeat": GameManager.Instance.GameOver(); break;
            case "boss warning": game.Find<WarningScript>().TriggerWarning(LocaliKey.Warning_Boss.Text()); break;
        }
    }

    /// <summary>
    /// Draws the present state into a fresh list without advancing the game, so what it returns
    /// depends on the steps taken before the call.
    /// </summary>
    private static List<Quad> Drawn()
    {
        var list = new DrawList();
        Engine.Draw(list);
        return [.. Enumerable.Range(0, list.Count).Select(index => list[index])];
    }
}
