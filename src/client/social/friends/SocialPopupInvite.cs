/*
 * Build fills the suggested players and then a row for each request from Store, and ends by
 * showing one of the two lists. ShowOnly keeps the invitation, suggestion and request panels from
 * showing together. Rows live in requestDic under the user number; AcceptRequestFriend and
 * DeclineRequestFriend mark a row as answered, and UpdateSummary then redraws the foot from all
 * rows. The two Get methods tell the caller whom to act on.
 */
namespace Talvoro.Client;

/// <summary>The invite tab: requests to answer, recommended players to ask, and invitations through the social network.</summary>
public sealed class SocialPopupInvite : SocialTab
{
    /// <summary>Its two looks are the invitation and, for a guest, the offer to connect.</summary>
    public required Toggle facebookInvite;
    public required Node recommend;
    public required Toggle recommendTab;
    public required FriendPicker recommendations;
    public required ScrollView recommendScrollView;
    public required Node recommendControl;
    public required Node request;
    public required Toggle requestTab;
    public required Grid requestContainer;
    public required Template requestRow;
    public required Label requestCount;
    public required Node haveNoRequest;
    public required Node requestSummaryAcceptAll;
    public required Node requestSummaryAccepted;
    public required Node fullWarning;

    /// <summary>
    /// An answered row stays in here, so Count is the number of requests listed at the build, not
    /// of those still open.
    /// </summary>
    readonly OrderedDictionary<string, SocialPopupRequestItem> requestDic = [];

    public void ShowInviteFacebook()
    {
        facebookInvite.Value = UserInfoBase.Instance.isFBLogedIn;
        ShowOnly(facebookInvite);
    }

    public void ShowRecommendList()
    {
        ShowOnly(recommend);
        // Lights the tab too, because Build opens this page without a press.
        recommendTab.Value = true;
    }

    public void ShowRequestList()
    {
        ShowOnly(request);
        requestTab.Value = true;
    }

    public void OpenRecommendSelectList() => recommendControl.SetActive(true);

    public void CloseRecommendSelectList() => recommendControl.SetActive(false);

    public void ShowFriendsFull() => fullWarning.SetActive(true);

    public void HideFriendsFull() => fullWarning.SetActive(false);

    public List<string> GetSelectedRecommendedFriends() => [.. recommendations.Selected.Where(Store.RecommendFriends.ContainsKey)];

    /// <summary>
    /// Leaves out answered rows and those whose request has left the store: of five rows with two
    /// answered and one other gone, two numbers remain.
    /// </summary>
    public List<string> GetAllRequestedFriends() =>
        [.. requestDic.Values.Where(row => !row.Completed).Select(row => row.Key).Where(Store.RequestFriends.ContainsKey)];

    public void RemoveRecommendedFriend(FriendInfo player)
    {
        recommendations.Remove(player);
        // The gap is closed before the view is reset, so that the view settles on the shorter
        // list.
        recommendations.container.Reposition();
        recommendScrollView.ResetPosition();
    }

    /// <summary>
    /// Without a row for the player, the lookup gives null and only the summary is redrawn.
    /// </summary>
    public void AcceptRequestFriend(FriendInfo player)
    {
        requestDic.GetValueOrDefault(player.user_number)?.Accept();
        UpdateSummary();
    }

    public void DeclineRequestFriend(FriendInfo player)
    {
        requestDic.GetValueOrDefault(player.user_number)?.Decline();
        UpdateSummary();
    }

    protected override void OnWake() => recommendations.Picked += OpenRecommendSelectList;

    protected override Steps Build()
    {
        foreach (var player in Store.RecommendFriends.Values)
            recommendations.Show(player, runner);
        recommendations.container.Reposition();
        yield return Wait.Frame;

        foreach (var (number, player) in Store.RequestFriends)
        {
            requestDic[number] = requestRow.Instantiate<SocialPopupRequestItem>(requestContainer);
            requestDic[number].SetInfo(player, runner);
        }

        requestCount.SetNumber(requestDic.Count, "#,##0");
        haveNoRequest.SetActive(requestDic.Count == 0);
        UpdateSummary();
        requestContainer.Reposition();
        yield return Wait.Frame;

        if (requestDic.Count == 0)
            ShowRecommendList();
        else
            ShowRequestList();
    }

    void ShowOnly(Node panel)
    {
        foreach (var other in new[] { facebookInvite.Node, recommend, request })
            other.SetActive(other == panel);
    }

    void UpdateSummary()
    {
        // With three rows and one answered, hasOpen is true and ACCEPT ALL shows; with all three
        // answered, the done mark shows; with no rows, neither.
        var hasOpen = requestDic.Values.Any(row => !row.Completed);
        requestSummaryAcceptAll.SetActive(hasOpen);
        requestSummaryAccepted.SetActive(requestDic.Count > 0 && !hasOpen);
    }
}
