/*
 * Runs OpenCvWebCams against the machine's own cameras, so both outcomes pass: null with a logged
 * reason, or a list whose index Count, one past the last, opens as null.
 */
using PetHouse.Desktop.Camera;

namespace PetHouse.Game.Tests.Desktop;

public class WebCamTests
{
    [Fact]
    public void The_camera_library_either_lists_the_cameras_or_says_cleanly_that_there_are_none()
    {
        using var log = new LogCapture();
        var cameras = OpenCvWebCams.TryCreate();
        if (cameras == null) Assert.Contains(log.Lines, l => l.Message.StartsWith("no camera", StringComparison.Ordinal));
        else Assert.Null(cameras.Open(cameras.Devices.Count, 640, 480));
    }
}
