/*
 * Gives each node hook its own bit, so one value can combine several.
 */
namespace Drevanth.Platform.Scenes;

[Flags]
internal enum Hook
{
    Create = 1,
    Enable = 2,
    Start = 4,
    Update = 8,
    Animate = 16,
    AfterUpdate = 32,
    Disable = 64,
    Destroy = 128,
}
