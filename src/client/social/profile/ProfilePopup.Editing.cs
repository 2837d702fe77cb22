/*
 * Lets the player type a new name or choose a picture, and sends either to the server. The chooser
 * is filled the first time it opens, and its toggles share one group, whose selection is what
 * confirming reads. Both answers lead back to ShowNickname or ShowPicture, which the first drawing
 * of the card uses too.
 */
namespace Talvoro.Client;

// Changing the name and the picture. Whether the server agrees or not, the card is redrawn from the stored user.
public sealed partial class ProfilePopup
{
    public required TextInput nicknameEditor;
    public required Node nicknameEditorBg;
    public required Node profileEditor;
    public required PageScrollView profileEditorScrollView;

    /// <summary>Makes a toggle with a picture loader below it.</summary>
    public required Template profileEditorPrefab;

    readonly ToggleGroup profileEditorGroup = new();
    /// <summary>
    /// Set once the choices are made, so that opening the chooser again does not add them twice.
    /// </summary>
    bool profileEditorOpened;

    /// <summary>
    /// The flag decides, not the id, because a login fills fbUserId before the server has accepted
    /// it.
    /// </summary>
    static string SocialId => User.isFBLogedIn ? User.fbUserId : "";

    public void OnClickNicknameEditor()
    {
        nicknameEditorBg.SetActive(true);
        nicknameEditor.Focus();
    }

    public void OnClickProfileImageEditor()
    {
        profileEditor.SetActive(true);
        if (!profileEditorOpened)
            SetProfileEditor();
    }

    public void OnClickCancelProfileImage()
    {
        profileEditorGroup.Selected?.Value = false;
        profileEditor.SetActive(false);
    }

    public void OnClickConfirmProfileImage()
    {
        // With nothing chosen, or the present picture chosen again, the chooser closes without a
        // request.
        if (profileEditorGroup.Selected?.Node.Find<ProfileImageLoader>() is not { } chosen || chosen.Image == User.image)
        {
            OnClickCancelProfileImage();
            return;
        }

        PopLoading.ShowLoading();
        NetworkManager.Instance.RequestImageSet(chosen.Image, _ => OnRequestImageSet(), _ => OnRequestImageSet());
    }

    /// <summary>The first choice, with no id, is the social or the default picture.</summary>
    void SetProfileEditor()
    {
        profileEditorOpened = true;
        foreach (var image in DataBase.Instance.ProfileAssetList.Prepend(""))
        {
            var item = profileEditorPrefab.Instantiate<Toggle>(profileEditor).Named($"picture_{image}");
            item.Group = profileEditorGroup;
            profileEditorScrollView.AddItem(item);
            item.Node.Find<ProfileImageLoader>()?.SetData(image, image == "" ? SocialId : "");
        }

        profileEditorScrollView.FillEmptySpace();
    }

    void OnRequestImageSet()
    {
        // Hidden before the check below, because the popup may be gone by the time the answer
        // comes and the loading sign would otherwise stay up.
        PopLoading.HideLoading();
        if (!this.IsAlive())
            return;

        ShowPicture();
        OnClickCancelProfileImage();
    }

    void OnChangeNicknameComplete(string typed)
    {
        nicknameEditorBg.SetActive(false);
        if (typed == User.userName)
            return;

        PopLoading.ShowLoading();
        NetworkManager.Instance.RequestNicknameSet(typed, _ => OnRequestNicknameSet(), _ => OnRequestNicknameSet());
    }

    void OnRequestNicknameSet()
    {
        PopLoading.HideLoading();
        if (this.IsAlive())
            ShowNickname();
    }

    /// <summary>
    /// Writes the editor as well as the label, so a name that the server refused does not linger in
    /// the field.
    /// </summary>
    void ShowNickname() => nickname.Text = nicknameEditor.Value = User.userName;

    void ShowPicture() => profileImage.SetData(User.image, SocialId);
}
