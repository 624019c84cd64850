/*
 * Keeps one grade between two limits and shows it as stars. The public constructors differ in
 * icon, colour, limits and the hub events they pass on as delegates; the private one builds the
 * row, so the plus and minus handlers need not know whether they edit a skill or a passive.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.DevTools.InRun;

/// <summary>One row of the skill-grade editor. It announces a grade just as the skill choice announces a pick.</summary>
public sealed class TestModifySkillElement : Element
{
    /// <summary>
    /// One below grade 0, the lowest that can be announced. It does not fit a byte, so the grade is
    /// kept as an int.
    /// </summary>
    public const int Unowned = -1;
    private const float RowHeight = 165;

    private readonly GradeStars stars = new(56);
    private readonly (int Lowest, int Highest) limits;
    private readonly Action<byte> select;
    private readonly Action remove;

    public TestModifySkillElement(SkillType skill, bool isWeaponSkill)
        : this($"{skill}", SkillIcons.Of(skill, 0), Hue.Blue,
            grade => Hub.OnSelectSkillType.Raise(skill, grade), () => Hub.OnRemoveSkillType.Raise(skill))
    {
        // A weapon skill stops at grade 0 and so can never be removed here. DrillShot alone may go
        // up to Grade.Last.
        limits = (isWeaponSkill ? 0 : Unowned, skill == SkillType.DrillShot ? Grade.Last : Grade.Evolved);
        CurrentGrade = limits.Lowest;
    }

    public TestModifySkillElement(PassiveType passive)
        : this($"{passive}", SkillIcons.Of(passive), Hue.Green,
            grade => Hub.OnSelectPassiveType.Raise(passive, grade), () => Hub.OnRemovePassiveType.Raise(passive))
    {
        limits = (Unowned, Grade.Evolved);
        CurrentGrade = Unowned;
    }

    private TestModifySkillElement(string name, Picture icon, Hue hue, Action<byte> select, Action remove)
    {
        (this.select, this.remove) = (select, remove);
        this.Named(name).Wide().Height(RowHeight).Pad(0, 4).With(Card(hue).Wide().Tall().Pad(24, 8, 24, 16).AsRow(16,
            Icon(icon, 112),
            Column(4, Text(name, TextStyle.Small), stars).Grow(),
            SquareButton("DecreaseGrade", Icons.Minus, DecreaseGrade, ButtonRole.Plain).Size(112),
            SquareButton("IncreaseGrade", Icons.Plus, IncreaseGrade, ButtonRole.Plain).Size(112)));
    }

    /// <summary>
    /// Setting it redraws the stars but raises no event and checks no limit; the button handlers do
    /// both.
    /// </summary>
    public int CurrentGrade
    {
        get;
        set => stars.Show(field = value);
    }

    private void IncreaseGrade()
    {
        if (CurrentGrade < limits.Highest)
        {
            // Incremented before the cast, so the new grade is announced: an unowned skill goes
            // from -1 to 0 and sends 0.
            select((byte)++CurrentGrade);
        }
    }

    private void DecreaseGrade()
    {
        if (CurrentGrade <= limits.Lowest)
        {
            return;
        }

        // Stepping down from 0 removes the skill. Sent as a grade, -1 would become 255 in the byte
        // cast.
        if (--CurrentGrade == Unowned)
        {
            remove();
        }
        else
        {
            select((byte)CurrentGrade);
        }
    }
}
