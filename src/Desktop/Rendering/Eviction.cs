namespace Drevanth.Desktop.Rendering;

/// <summary>
/// Which rasters may make way for another. Art last drawn before <see cref="Since"/> may; none if it is 0. A scene that keeps its art, from
/// <see cref="SceneFrom"/> on, gives up none that it has drawn itself, but a raster of the world that its camera, now at
/// <see cref="CameraSize"/>, has drawn back from and that it has not drawn from <see cref="StaleFrom"/> on: the world at an earlier stage
/// of the camera, which never draws in again during a run. Only a picture that takes at least <see cref="WorldArea"/> pixels, a share of
/// the window, can be that world (<see cref="Region.IsLeftBehind"/>).
/// </summary>
internal readonly record struct Eviction(long Since, long SceneFrom = long.MaxValue, long StaleFrom = 0, float CameraSize = 0, long WorldArea = 0)
{
    public static Eviction None => new(0);

    public bool MayGo(Region region) => region.LastUsed < SceneFrom
        ? region.LastUsed < Since
        : Since > 0 && region.IsLeftBehind(CameraSize, WorldArea) && region.LastUsed < StaleFrom;
}
