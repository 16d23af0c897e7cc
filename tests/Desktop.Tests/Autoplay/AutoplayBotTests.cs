/*
 * Plays a seeded survival match in process, with the bot filling the input frame before each world
 * step, and checks that a badly hurt hero gets healed from a health pack.
 */
using Quillmoor.Desktop.Autoplay;
using Quillmoor.Engine;
using Quillmoor.Game;

namespace Quillmoor.Desktop.Tests.Autoplay;

public class AutoplayBotTests
{
    // The bot reads the HUD's health figure and presses a pack of the HUD's row, as a player would.
    [Fact]
    public void HurtBadlyInAMatchTheBotHealsFromItsPacks()
    {
        using var dir = new ScratchFolder();
        var (session, error) = GameSession.Start(new CommandLine
        {
            Scene = "Survival", Headless = true, Seed = 3, ProfileDir = dir["profile"],
        });
        Assert.Null(error);
        using (session)
        {
            var world = session!.World;
            var bot = new AutoplayBot();
            var frame = new InputFrame();
            void Play(int frames)
            {
                for (int i = 0; i < frames; i++)
                {
                    bot.Fill(world, frame);
                    world.Step(HeadlessRunner.FrameSeconds, frame);
                }
            }

            Play(240);
            Assert.True(GameModel.GameStarted);
            // Writing the parts directly tells nobody, so the health event and the button refresh
            // below are raised by hand; the bot acts on what the HUD shows.
            Array.Fill(GameModel.HealthParts, 0.2f);
            GameModel.HealthPacks = 2;
            GameModel.OnHealthChangedInvoke();
            HealthPacksUI.Instance!.UpdateButtons();
            Play(60);

            // One pack of the two is left after 60 frames, so the bot also has to stop pressing
            // once healed.
            Assert.Equal(1, GameModel.HealthPacks);
            Assert.True(GameModel.Health >= 0.99f);
            Assert.Equal(0, world.ErrorCount);
        }
    }
}
