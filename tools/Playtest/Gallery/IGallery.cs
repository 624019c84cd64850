namespace Drevanth.Playtest.Gallery;

/// <summary>One area's pictures. Every class that implements this is found by itself.</summary>
internal interface IGallery
{
    /// <summary>Listed with no game running, so all the work belongs in each exhibit's <see cref="Exhibit.Arrange"/>.</summary>
    IEnumerable<Exhibit> Exhibits();
}
