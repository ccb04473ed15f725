using System.Globalization;
using Korvo.Engine.Hosting;
using Korvo.Platform;

// Usage: Korvo.Bare PICTURE_FILE WIDTHxHEIGHT. Shows the picture for one frame, prints when that frame was shown, in
// milliseconds since 1970 on the clock that the bench reads, and quits.
if (args is not [string picture, string size] || size.Split('x') is not [string width, string height])
{
    Console.Error.WriteLine("Usage: Korvo.Bare PICTURE_FILE WIDTHxHEIGHT");
    return 2;
}

var pixels = new PixelSize(int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
DateTime shown = BarePicture.Run(picture, pixels, isPaced: () => true, drawAnother: () => false);
Console.WriteLine((shown - DateTime.UnixEpoch).TotalMilliseconds.ToString("0.0", CultureInfo.InvariantCulture));
return 0;
