namespace Hallowmark.Playtesting;

internal sealed class TitlePage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        gallery.Boot().Run(3);
        gallery.Shoot("title");
    }
}
