/*
 * Decides a gift box's picture, its glow and whether a tap opens it.
 */
namespace Drevanth.Game.Progression.Tasks;

public enum StatusBoxItem
{
    CantOpen,
    CanOpen,
    Opened,
}
