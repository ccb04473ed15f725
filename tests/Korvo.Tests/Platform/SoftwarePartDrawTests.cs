using Korvo.Platform;
using Korvo.Tests.Engine;

namespace Korvo.Tests.Platform;

/// <summary>SDL's software renderer snaps pictures to whole pixels: a frame it draws in part must still fill each as a whole frame does.</summary>
public sealed class SoftwarePartDrawTests() : PartDrawBench(new SoftwareGraphics(Window));
