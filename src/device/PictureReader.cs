/*
 * Makes a Picture of an encoded image file, or null if it cannot be decoded or a side exceeds 4096
 * pixels.
 */
using StbImageSharp;

namespace Talvoro.Device;

public sealed class PictureReader : IPictureReader
{
    const int LargestSide = 4096;

    public Picture? Read(string name, byte[] file)
    {
        try
        {
            // Checks the size from the header, before decoding allocates memory for the pixels.
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide })
                return null;

            // Decoded to prove it readable; the Picture keeps the encoded bytes.
            var image = ImageResult.FromMemory(file);
            return new Picture(name, image.Width, image.Height, file);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
