namespace Extras;

/// <summary>Pictures that lie in the data folder as plain files, where anyone may have replaced or removed them.</summary>
static class LoosePicture
{
    public static Picture? Load(string path)
    {
        var picture = Picture.FromFile(Packaged.PathOf(path));
        if (picture is null)
            Log.Warning($"Cannot read the picture {path}.");
        return picture;
    }
}
