using Drevanth.Game.Equipment;

namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>The amount of a launch-challenge action, and the rarity of the equipment involved, if any.</summary>
public readonly record struct DataEventServerLaunchChallenge(int TriggerValue, Rarity Rarity = Rarity.Common);
