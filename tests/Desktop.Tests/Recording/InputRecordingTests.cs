/*
 * Checks the text form of recorded input from both sides: a frame written by RecordedFrame must
 * read back the same, and InputRecording.Read must refuse a malformed file with the number of the
 * bad line and the reason.
 */
using Quillmoor.Desktop.Recording;
using Quillmoor.Engine;

namespace Quillmoor.Desktop.Tests.Recording;

public class InputRecordingTests
{
    [Fact]
    public void AFrameReadsBackToTheSameFrame()
    {
        var frame = new InputFrame { PointerPosition = new Vector2(0.1f, 719.99994f), LeftStick = new Vector2(-0.3333333f, 1f), ScreenWidth = 1920,
            ScreenHeight = 1080, GamepadConnected = true, ScrollDelta = -2f, PointerPresent = false };
        frame[Key.W] = frame[Key.LeftControl] = frame[GamepadButton.South] = true;
        frame.SetMouse(2, true);
        frame.AddTouch(7, new Vector2(12.5f, 30f));
        string line = RecordedFrame.Write(frame);

        var back = new InputFrame();
        RecordedFrame.Read(line, back);

        // Comparing text covers whatever the writer puts out. The next assertion looks into the
        // frame itself, since two equal lines alone would not show that the keys arrived.
        Assert.Equal(line, RecordedFrame.Write(back));
        Assert.True(back[Key.W] && back.Mouse(2) && back.TouchCount == 1);
    }

    /// <summary>
    /// Lines count from 1: the header, then the JSON that names the scene, then the frames. A whole
    /// frame line splits at its bars into 11 fields; the case "4 W|||0,0|1" has only 5.
    /// </summary>
    [Theory]
    [InlineData("", 1, "not a quillmoor recording")]
    [InlineData("quillmoor-recording 1\n{\"scene\":\"\"}\n", 2, "names no scene")]
    [InlineData("quillmoor-recording 1\n{\"scene\":\"Survival\"}\nx |||0,0|1|0|0,0|0,0|0|1280x720|\n", 3, "count")]
    [InlineData("quillmoor-recording 1\n{\"scene\":\"Survival\"}\n4 Jump|||0,0|1|0|0,0|0,0|0|1280x720|\n", 3, "no Key 'Jump'")]
    [InlineData("quillmoor-recording 1\n{\"scene\":\"Survival\"}\n4 W|||0,0|1\n", 3, "11 fields")]
    [InlineData("quillmoor-recording 1\n{\"scene\":\"Survival\"}\n4 W|||NaN,0|1|0|0,0|0,0|0|1280x720|\n", 3, "bad number")]
    [InlineData("quillmoor-recording 1\n{scene\n", 2, "")]
    public void ABrokenRecordingIsRefusedWithItsLineAndWhatIsWrong(string text, int line, string says)
    {
        // GetTempFileName creates the file on disk, so it is deleted in the finally block even
        // when an assertion throws.
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, text);
            var (recording, error) = InputRecording.Read(path);
            Assert.Null(recording);
            Assert.Contains($"line {line}:", error);
            Assert.Contains(says, error);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
