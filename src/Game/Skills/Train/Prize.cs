namespace Drevanth.Game.Skills.Train;

/// <summary>A slot that was won, with its place on the screen and the light that it was marked with.</summary>
public sealed record Prize(LuckyTrainSlotData Slot, Vector2 Position, Picture Highlight);
