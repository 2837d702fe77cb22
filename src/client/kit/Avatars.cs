namespace Talvoro.Client;

public static class Avatars
{
    /// <summary>A player's picture in a gilt frame; a newcomer's face until it has one.</summary>
    public static ProfileImageLoader Build(float size)
    {
        var inner = size - 10;
        var texture = new Sprite("", inner, inner);
        var loader = new ProfileImageLoader
        {
            texture = texture,
            defaultImage = new Sprite("social_nobody", inner, inner),
            loadedImage = texture.Hidden(),
        };
        return loader.Holding(loader.defaultImage, loader.loadedImage, Kit.Frame(size + 6, size + 6));
    }
}
