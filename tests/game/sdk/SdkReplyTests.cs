/*
 * Checks the two ways in which answers come back from the phone: messages delivered by object and
 * method name to SDKCallBackObj, and JSON replies parsed by SDKMgr. The first depends on callbacks
 * registered under a text key, the second on tolerant reading of fields.
 */
namespace Bathhouse.Tests;

public sealed class SdkReplyTests : EmptyRun
{
    [Theory]
    [InlineData("key", "key")]
    [InlineData("12|key", "key")]
    [InlineData("12|ad_BathID|3", "ad_BathID|3")]
    [InlineData("12|stranger", null)]
    public void An_answer_finds_the_latest_callback_under_what_follows_its_first_bar(string text, string? key)
    {
        var receiver = new SceneObject("SDKCallBackObj").Add<SDKCallBackObj>();
        var answers = new List<(eSdkCode, string)>();
        // Registering the same key again must replace this callback, so running it fails the test.
        receiver.SetVideoCallBack("key", (_, _) => Assert.Fail("Replaced."));
        receiver.SetVideoCallBack("key", (code, got) => answers.Add((code, got)));
        receiver.SetVideoCallBack("ad_BathID|3", (code, got) => answers.Add((code, got)));

        // Everything up to the first bar is cut off, and later bars belong to the key:
        // "12|ad_BathID|3" looks up "ad_BathID|3". Text without a bar is the key itself.
        Phone.Deliver("SDKCallBackObj", "VideoCallBack_Success", text);
        // The callback must still be registered after the success, since the same key is answered
        // twice.
        Phone.Deliver("SDKCallBackObj", "VideoCallBack_Fail", text);

        Assert.Equal(key is null ? [] : [(eSdkCode.SDK_Success, key), (eSdkCode.SDK_Fail, key)], answers);
    }

    [Fact]
    public void Replies_are_read_in_either_spelling_and_may_lack_anything()
    {
        Assert.Equal(new(3, "fine", "x"), SDKMgr.GetResWithDataFromJson("""{"code":3,"Msg":"fine","data":"x"}"""));
        // A missing code reads as -1 and a missing message as empty text.
        Assert.Equal(new(-1, ""), SDKMgr.GetResFromJson("{}"));
        Assert.Empty(SDKMgr.GetActivitiesFromJson("""{"data":"none"}"""));

        var activity = Assert.Single(
            SDKMgr.GetActivitiesFromJson(
                """
                {"data":[{"activityid":"a","starttime":60,"endtime":"120","price":"1.5",
                          "gameitems":[{"iteminfo":"1;2","num":30},{"iteminfo":"1;2;3","num":1}]}]}
                """
            )
        );
        // Numbers may arrive bare or quoted: start 60 and end "120" lie 60 seconds apart.
        Assert.Equal(
            ("a", 1.5f, 60),
            (activity.strID, activity.fPrice, (activity.dtEnd - activity.dtStart).TotalSeconds)
        );
        // "1;2" with num 30 becomes 1, 2, 30; the item with three parts is left out.
        Assert.Equal(
            [
                [1, 2, 30],
            ],
            activity.rewards
        );
    }
}
