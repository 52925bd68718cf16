/*
 * Runs one speech bubble from request to disappearance. Show picks a line, sizes the two
 * background halves to it, starts the rise and fade, and books OBB_Hide; OBB_Hide plays the
 * reverse and switches Owner off at the end. Show does not switch Owner on: ChatLayer does that
 * just before calling it. The tweens hang on container, so each new phase cancels the previous one
 * there first.
 */
using System.Numerics;
using GLK;
using Zevuz.Client.Framework.Tween;
using Zevuz.Engine.Objects;
using Zevuz.Engine.UI;

namespace Zevuz.Client.Game.InGame.Zevov;

/// <summary>A seat's speech bubble: a random line of the macro's table, risen and faded in, hidden after 3 s.</summary>
public class MacroMsg : Behavior
{
    public const float SHOW_TIME = 3f;

    public EngineObject? container;
    public TextLabel? msgText;
    public UiRect? bgRight;
    public UiRect? bgLeft;
    public string[] msgThankYou = ["캄솨합니다.", "고맙습니다.", "덕분에 잘 풀렸습니다.", "하늘의 은총이로세~!", "땡큐 땡큐!", "고~마~워~", "덕분에 잘 풀렸습니다~", "이런 날도 오는군요!", "다음에도 잘 부탁합니다.", "헤헤헷, 고마워요!"];
    public string[] msgSorry = ["미안해요~", "미안.", "쏘리~", "잘~가~", "허허허...", "죄송합니다~", "이거 쑥쓰럽구만!", "세상이 다 그런거죠~", "운이 좋았을 뿐이야~", "힘내, 힘내!"];
    public string[] msgCongratulate = ["축하합니다.", "추카! 추카!!", "짝짝짝짝!!!", "캬~ 대박입니다!", "최고의 승부네요!", "대단하십니다!", "감축드리옵니다!", "와~ 짱인데요?!", "진짜 멋집니다!", "풍악을 울려라~~!!"];
    public string[] msgHappy = ["얏호~!", "좋구나~ 좋아~", "하하하하하!", "이 기분 쭉 가보자고!", "캬~ 이 맛에 섯다하지!", "아름다운 날이에요~", "나이스!", "이걸 노렸다니까!", "아싸! 작전 성공!", "신난다!"];
    public string[] msgSad = ["흑흑흑..", "아... 슬프다.", "T_T", "하얗게 불 타버렸어..", "엉엉.. 말도 안돼..", "으앙 몰라앙~", "말도안돼...", "우어어어어....", "크흑.. 이럴수가!", "이런 기분 처음이야..."];
    public string[] msgAngry = ["화가 난다, 화가나~", "크오오오오~!", "정말 이럴꺼야~?!", "이 아픔.. 꼭 기억하지!", "용서하지 않겠다!", "안돼애애애애애~~", "가만두지 않을거야...!", "100배로 복수할테다!", "흥! 흥!!", "아오.. 열받아.."];

    /// <summary>
    /// Casting a number the enum does not define is legal in C#; it falls to the last arm, and
    /// GetMessage turns that null into an empty line.
    /// </summary>
    private string[]? table(int type) => (Definition_0.EMOTICON_TYPE)type switch
    {
        Definition_0.EMOTICON_TYPE.Result_ThankYou => msgThankYou,
        Definition_0.EMOTICON_TYPE.Result_Sorry => msgSorry,
        Definition_0.EMOTICON_TYPE.Result_Congratulate => msgCongratulate,
        Definition_0.EMOTICON_TYPE.Result_Happy => msgHappy,
        Definition_0.EMOTICON_TYPE.Result_Sad => msgSad,
        Definition_0.EMOTICON_TYPE.Result_Angry => msgAngry,
        _ => null,
    };

    public string GetMessage(int type)
    {
        var lines = table(type);
        if (lines == null || lines.Length == 0)
            return "";
        // Next excludes its upper bound, so ten lines give indexes 0 to 9. Nothing remembers the
        // last pick, so a line can repeat.
        return lines[Host.Random.Next(lines.Length)];
    }

    private void setAlpha(float alpha)
    {
        if (container == null)
            return;
        foreach (var renderer in GraphicRenderer.AllUnder(container))
            renderer.SetAlpha(alpha);
    }

    public void Show(int type)
    {
        if (container == null)
            return;
        // A hide still running from the previous line would otherwise finish and switch Owner off
        // under the new one.
        GLKTween.cancel(container, false);
        container.LocalPosition = new Vector3(0, -20, 0);
        setAlpha(0);
        if (msgText != null)
            msgText.Text = GetMessage(type);
        // The text must be set before it is measured here. A width of 200 gives halves of 94; a
        // width of 100 would give 44 and is raised to 50, as is a missing label.
        var half = Math.Max(50f, (msgText?.PreferredWidth ?? 0) * 0.5f - 6);
        bgLeft?.SetSize(new Vector2(half, 40));
        bgRight?.SetSize(new Vector2(half, 40));
        GLKTween.value(container, 0f, 1f, 0.4f).SetOnUpdate(setAlpha).SetEase(GLKTween.EaseType.easeOutExpo);
        GLKTween.moveLocal(container, Vector3.Zero, 0.4f).SetEase(GLKTween.EaseType.easeOutExpo);
        // Restarts the countdown: a second line shown 2 s after the first stays its full 3 s
        // instead of vanishing after 1 s.
        CancelInvoke(nameof(OBB_Hide));
        Invoke(nameof(OBB_Hide), SHOW_TIME);
    }

    /// <summary>The shown line; empty while hidden.</summary>
    public string text => Owner.ActiveSelf ? msgText?.Text ?? "" : "";

    public void OBB_Hide()
    {
        // When called before the timer fires, this drops the pending call, which would otherwise
        // play the fade-out a second time.
        CancelInvoke(nameof(OBB_Hide));
        if (container == null)
        {
            Owner.SetActive(false);
            return;
        }
        GLKTween.cancel(container, false);
        GLKTween.value(container, 1f, 0f, 0.2f).SetOnUpdate(setAlpha).SetEase(GLKTween.EaseType.easeOutExpo);
        // Owner goes off only when the slide ends, so the bubble counts as shown, and text still
        // returns its line, for these 0.2 s.
        GLKTween.moveLocal(container, new Vector3(0, -20, 0), 0.2f).SetEase(GLKTween.EaseType.easeOutExpo)
            .SetOnComplete(() => Owner.SetActive(false));
    }

    public void Hide() => OBB_Hide();
}
