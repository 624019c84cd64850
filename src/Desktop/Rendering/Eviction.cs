namespace Drevanth.Desktop.Rendering;

/// <summary>
/// Which rasters may make way for another. Art last drawn before <see cref="Since"/> may; none if it is 0. A scene that keeps its art, from
/// <see cref="SceneFrom"/> on, gives up none that it has drawn itself, but a raster that its camera, now at <see cref="CameraSize"/>, has
/// drawn back from and that it has not drawn from <see cref="StaleFrom"/> on: the world at an earlier stage of the camera, which never
/// draws in again during a run.
/// </summary>
internal readonly record struct Eviction(long Since, long SceneFrom = long.MaxValue, long StaleFrom = 0, float CameraSize = 0)
{
    public static Eviction None => new(0);

    public bool MayGo(Region region) => region.LastUsed < SceneFrom
        ? region.LastUsed < Since
        : Since > 0 && region.IsLeftBehind(CameraSize) && region.LastUsed < StaleFrom;
}
