/*
 * Checks which sounds reach the player, using the game's record of played sounds. Each test starts
 * in the login scene with that record emptied, so sounds from the way there do not count. The
 * cases cover the window that drops quick repeats, the clips behind the sound types, the saved
 * music switch and the sounds of a toggle.
 */
using Mellowtail.App;
using Mellowtail.Net;
using Mellowtail.Tools;
using VQClient.Logic;
using static Mellowtail.App.SoundType;

namespace Mellowtail.Game.Tests.App;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame m_game = TestGame.In(SceneType.kLogin);

    public SoundTests() => Played.Clear();

    private static SoundManager Sound => SoundManager.Current;
    private List<SoundType> Played => m_game.PlayedSounds;

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Each character is one attempt, x for heard and - for dropped. The default window lies above
    /// 0.15 and at most at 0.2 seconds, and a window of 0 means the default too: at steps of 0.05
    /// the fifth attempt, at 0.2, is heard again. A forced play skips the default window but still
    /// obeys a positive one.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, -1, "x-x-x")]
    [InlineData(0.2f, false, -1, "xxxxx")]
    [InlineData(0.05f, false, 0, "x---x")]
    [InlineData(0.05f, true, 0.1f, "x-x-x")]
    [InlineData(0, true, -1, "xxxxx")]
    public void An_effect_is_dropped_within_the_window_of_its_last_play(
        float interval,
        bool playAnyway,
        float window,
        string expected
    )
    {
        var heard = "";
        foreach (var _ in expected)
        {
            Played.Clear();
            Sound.PlayFX(in_block_match01, playAnyway, window);
            heard += Played.Count == 1 ? 'x' : '-';
            m_game.RunFor(interval);
        }

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Neither_another_effect_nor_a_forced_play_starts_a_window()
    {
        Sound.PlayFX(in_block_match01, playAnyway: true);
        Sound.PlayFX(in_block_match02);
        // Heard although the same effect has just played, because that play was forced and left no
        // window behind.
        Sound.PlayFX(in_block_match01);

        Assert.Equal([in_block_match01, in_block_match02, in_block_match01], Played);
    }

    [Fact]
    public void Every_sound_but_the_silent_ones_plays_its_own_clip()
    {
        foreach (var sound in Enum.GetValues<SoundType>())
        {
            if (sound.ToString().StartsWith("bgm_"))
                Sound.PlayBGM(sound);
            else
                Sound.PlayFX(sound, playAnyway: true);
        }

        Assert.Equal(Enum.GetValues<SoundType>().Except([None, in_ready_item_hammering]), Played);
    }

    [Fact]
    public void Music_that_is_switched_off_still_changes_track_and_stays_off_in_the_next_run()
    {
        Sound.SetBGM(false);
        Sound.PlayBGM(bgm_wardrobe);
        // Asking for the same track again is recorded again, even with the music off.
        Sound.PlayBGM(bgm_wardrobe, fadeIn: true);
        Assert.Equal([bgm_wardrobe, bgm_wardrobe], Played);

        ClientDataManager.Current.SaveSettingValue();
        // The next run sees the saved switch only because it gets the same preferences, picked up
        // before this run is disposed.
        var options = TestGame.Options() with { Preferences = World.Preferences };
        // The test class disposes this game once more at the end, so its Dispose has to bear a
        // second call.
        m_game.Dispose();
        using var nextRun = TestGame.In(SceneType.kLogin, options);

        Assert.Equal((false, true), (Sound.IsBGMOn(), Sound.IsFXOn()));
    }

    [Fact]
    public void A_toggle_sounds_for_the_player_but_not_for_the_screen_that_sets_it()
    {
        var box = Kit.CheckBox().As(out Toggle toggle);
        box.SetParent(World.Scene.Find("CanvasPopup"));

        // Set from code, this must stay silent; the first click then switches the box off and the
        // second on.
        toggle.IsOn = true;
        m_game.Click(box);
        m_game.Click(box);

        Assert.Equal([ui_item_deselect, ui_item_select], Played);
    }
}
