namespace Drevanth.Game.Skills.Weapons;

/// <summary>The look of a <see cref="ProjectileTail"/>: its length in steps, and its width and colour at the head.</summary>
public readonly record struct TailStyle(int MaxPosition, float Width, Color Color);
