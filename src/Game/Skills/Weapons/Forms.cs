namespace Drevanth.Game.Skills.Weapons;

/// <summary>Something of a weapon that changes when it evolves.</summary>
public readonly record struct Forms<T>(T Normal, T Evolved);
