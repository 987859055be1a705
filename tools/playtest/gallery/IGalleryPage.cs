namespace Hallowmark.Playtesting;

/// <summary>The pictures of one screen: starts a game with <see cref="Gallery.Boot"/>, plays it, and shoots each state.</summary>
internal interface IGalleryPage
{
    void Shoot(Gallery gallery);
}
