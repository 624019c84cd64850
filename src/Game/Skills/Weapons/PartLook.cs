namespace Drevanth.Game.Skills.Weapons;

/// <summary>How a flying part is drawn.</summary>
/// <param name="RotateSpeed">Degrees per second, counter-clockwise.</param>
public sealed record PartLook(Picture Picture, float RotateSpeed, TailStyle Tail);
