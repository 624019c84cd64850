namespace Drevanth.Game.Foundation.Profile;

/// <summary>One move of the header's experience bar: to a full bar with the level reached and its reward, or part of the way with level 0.</summary>
public readonly record struct ExpStep(float Progress, int Level, ReceivedData Reward);
