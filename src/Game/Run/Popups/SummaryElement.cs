using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Popups;

/// <summary>One weapon's row of the damage summary.</summary>
public sealed class SummaryElement : Image
{
    public SummaryElement(SkillDamageData entry, float percentage) : base(Art.Card(entry.IsEvo ? Hue.Purple : Hue.Navy))
    {
        var names = entry.IsEvo ? GameConfig.ActiveSkillNameDict_Evo : GameConfig.ActiveSkillNameDict_Normal;
        var bar = new ProgressBar(Hue.Gold, height: 36);
        this.Wide().Pad(24, 16, 32, 24).AsRow(gap: 24,
            Icon(SkillIcons.Of(entry.SkillType), 112),
            Column(gap: 8,
                Row(gap: 16,
                    Text(names.GetValueOrDefault(entry.SkillType, "")).Left().Grow(),
                    Text($"{Maths.FloorToInt(percentage * 100)}%", TextStyle.Accent)).Wide(),
                bar).Grow());
        bar.FillTo(percentage, 0.4f).RealTime();
    }
}
