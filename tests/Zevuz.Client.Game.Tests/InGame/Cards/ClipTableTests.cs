/*
 * Tests the static clip lookups of ZevovAudioClips against a table filled with known clips. The
 * constructor attaches the component to a fresh object and fills five voice sets whose clip names
 * carry the set number, so an assertion on a name tells which set answered. The static lookups
 * read that component, and destroying its owner leaves them with nothing to give. Because this
 * state is static, the class belongs to StaticStateCollection, and xUnit runs the constructor anew
 * for each test case.
 */
using Zevuz.Client.Game.InGame.Zevov;
using Zevuz.Engine.Audio;
using Zevuz.Engine.Objects;
using Zevuz.Protocol;

namespace Zevuz.Client.Tests.InGame.Cards;

[Collection(StaticStateCollection.Name)]
public class ClipTableTests : ClientTest
{
    private readonly ZevovAudioClips _clips;

    public ClipTableTests()
    {
        _clips = new EngineObject("Clips").AddComponent<ZevovAudioClips>();
        for (var i = 0; i < 5; i++)
        {
            _clips.voicePlayers[i] = new InGameVoicePlayerAudioClips
            {
                voicePlayerCall = Clip($"call{i}"),
                voicePlayerRank3 = Clip($"rank3_{i}"),
                voicePlayerRankRe94 = Clip($"re94_{i}"),
                voicePlayerRank74 = Clip($"rank74_{i}"),
                voicePlayerJoin = [Clip($"join{i}")],
            };
        }
        _clips.inGameSfxAudioClips = new InGameSfxAudioClips { sfxCardDeal = Clip("deal") };
        // One clip in the join pool makes the pick predictable; the empty rematch pool serves the
        // lookup that must find nothing.
        _clips.voiceDealer = new InGameVoiceDealerAudioClips { voiceDealerJoinEntry = [Clip("hello")], voiceDealerRematch94 = [] };
    }

    private AudioClip Clip(string name) => Host.Audio.Clips.Register(name, 0.5);

    /// <summary>
    /// The type picks a set only within 1 to 4: 4 gives call4, while 7 and -1 fall back to set 0
    /// and give call0.
    /// </summary>
    [Theory]
    [InlineData(0, "call0")]
    [InlineData(7, "call0")]
    [InlineData(-1, "call0")]
    [InlineData(1, "call1")]
    [InlineData(4, "call4")]
    public void Voice_types_outside_one_to_four_speak_with_the_first_set(int voiceType, string clip) =>
        Assert.Equal(clip, ZevovAudioClips.VoicePlayerBetting(voiceType, InGameVoicePlayerAudioClips._BETTING.CALL)?.Name);

    [Fact]
    public void Lookups_that_find_nothing_give_no_clip()
    {
        // Three ways to find nothing: a bet or rank without a clip, an empty pool (Rematch94), and
        // entries the constructor left unset (RematchDraw, SfxCardTake).
        Assert.Null(ZevovAudioClips.VoicePlayerBetting(0, InGameVoicePlayerAudioClips._BETTING.ALL_IN));
        Assert.Null(ZevovAudioClips.VoicePlayerZevovRank(0, eSD_RANK.RANK_DIE));
        Assert.Null(ZevovAudioClips.VoicePlayerZevovRank(0, eSD_RANK.RANK_MAX));
        Assert.Null(ZevovAudioClips.VoiceDealerRematch94);
        Assert.Null(ZevovAudioClips.VoiceDealerRematchDraw);
        Assert.Null(ZevovAudioClips.SfxCardTake);

        // A voice type whose set is empty has no voice at all, not another set's.
        _clips.voicePlayers[2] = null;
        Assert.False(ZevovAudioClips.isVoiceValidCheck(2));
        Assert.Null(ZevovAudioClips.VoicePlayerBetting(2, InGameVoicePlayerAudioClips._BETTING.CALL));
        Assert.Null(ZevovAudioClips.VoicePlayerJoin(2));
    }

    [Theory]
    [InlineData(eSD_RANK.RANK_3, "rank3_1")]
    [InlineData(eSD_RANK.RANK_94FOOL, "re94_1")]
    [InlineData(eSD_RANK.RANK_74, "rank74_1")]
    public void Hand_voices_follow_the_rank(eSD_RANK rank, string clip) =>
        Assert.Equal(clip, ZevovAudioClips.VoicePlayerZevovRank(1, rank)?.Name);

    [Fact]
    public void A_pool_of_one_always_gives_it_and_a_destroyed_table_gives_nothing()
    {
        Assert.Equal("hello", ZevovAudioClips.VoiceDealerJoinEntry?.Name);
        Assert.Equal("hello", ZevovAudioClips.VoiceDealerJoinEntry?.Name);
        Assert.Equal("join3", ZevovAudioClips.VoicePlayerJoin(3)?.Name);
        Assert.Equal("deal", ZevovAudioClips.SfxCardDeal?.Name);

        // The lookups gave clips until this point, so the nulls below come from the destroyed
        // owner alone.
        _clips.Owner.DestroyNow();
        Assert.Null(ZevovAudioClips.SfxCardDeal);
        Assert.Null(ZevovAudioClips.VoicePlayerJoin(3));
    }
}
