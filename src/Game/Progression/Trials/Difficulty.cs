using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>How a trial's difficulty is named and coloured, and how many of the hardships it brings.</summary>
public sealed record Difficulty(Caption Name, Hue Hue, Color Tint, int Skulls, int Hardships)
{
    public static Difficulty Of(TrialMode mode) => mode switch
    {
        TrialMode.Normal => new(Caption.Of("Trial.Normal"), Hue.Blue, Color.White, Skulls: 1, Hardships: 1),
        TrialMode.Cruel => new(Caption.Of("Trial.Cruel"), Hue.Purple, Color.Hex(0xe8c8ff), Skulls: 2, Hardships: 3),
        _ => new(Caption.Of("Trial.Merciless"), Hue.Red, Color.Hex(0xffa898), Skulls: 3, Hardships: 5),
    };

    public Element SkullRow(float size) => Row(-size / 8, Enumerable.Range(0, Skulls).Select(_ => Icon(Icons.Skull, size)));
}
