/*
 * Each call starts its own routine on the singleton, which waits and then hands the receiver a
 * local answer, so overlapping calls wait side by side rather than in line.
 */
using System.Collections;
using Zevuz.Client.Framework.Loading;
using Zevuz.Client.Framework.Session;
using Zevuz.Client.Game.Session;
using Zevuz.Engine.Routines;

namespace GLK;

/// <summary>Answers web-call and category-list receivers locally after a short pause, as a stand-in for the server.</summary>
public class TempFaceInvokeQueue : SingletonMono<TempFaceInvokeQueue>
{
    private const float AnswerDelaySeconds = 0.2f;
    private const float LoadingTimeoutSeconds = 10f;

    /// <summary>
    /// URLPath is not requested; it and result reach the receiver unchanged.
    /// </summary>
    public void Invoke(string URLPath, RVTManager_0<RVTManager>.delegateBusinessContents receiver, bool showLoading, string result) =>
        StartRoutine(Answer(URLPath, receiver, showLoading, result));

    public void InvokeCategoryList(RVTManager_0<RVTManager>.delegateAnsCategoryList receiver) =>
        StartRoutine(AnswerCategoryList(receiver));

    private IEnumerator Answer(string path, RVTManager_0<RVTManager>.delegateBusinessContents receiver, bool showLoading, string result)
    {
        if (showLoading)
            Loading_0.ShowLoading(receiver, false, LoadingTimeoutSeconds);
        yield return new WaitSeconds(AnswerDelaySeconds);
        // Hiding comes before the receiver runs, so an exception there cannot skip it; it takes
        // the same receiver that was given to ShowLoading.
        if (showLoading)
            Loading_0.HideLoading(receiver);
        receiver(path, result);
    }

    private static IEnumerator AnswerCategoryList(RVTManager_0<RVTManager>.delegateAnsCategoryList receiver)
    {
        yield return new WaitSeconds(AnswerDelaySeconds);
        // Nothing is filled in here, so the receiver gets the answer just as its constructor
        // leaves it.
        receiver(new RVT.AnsCategoryList());
    }
}
