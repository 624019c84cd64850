/*
 * Numbers the three lists; the value doubles as tab index.
 */
namespace Drevanth.Game.Progression.Achievements;

public enum TypeTabAchievements
{
    Daily,
    Weekly,
    Achievements,
}
