namespace Talvoro.Server;

/// <summary>The nickname and the profile picture.</summary>
public sealed class ProfileFeature : ServerFeature
{
    public const int LongestName = 24;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.userNickSet, SetName);
        routes.Post(NetworkApis.userImageSet, SetImage);
    }

    static BaseInfo SetName(Call call)
    {
        var name = call.Body<ProfileInfoRequest>().nick.Trim();
        if (name.Length is 0 or > LongestName || name.Any(char.IsControl))
            throw new Refusal("BAD_NICKNAME", $"A nickname has 1 to {LongestName} letters.");

        call.Player.Name = name;
        return Describe(call);
    }

    /// <summary>An empty id goes back to the social or the default picture.</summary>
    static BaseInfo SetImage(Call call)
    {
        var image = call.Body<ProfileInfoRequest>().image;
        if (image != "" && !call.Server.Content.HasBannerBundle($"profile/{image.ToLowerInvariant()}"))
            throw new Refusal("BAD_IMAGE", "There is no such picture.");

        call.Player.Image = image;
        return Describe(call);
    }

    /// <summary>These two replies carry the user record at their top level too.</summary>
    static BaseInfo Describe(Call call)
    {
        var user = new UserInfo();
        call.Notify(feature => feature.FillEnvelope(call, user, new()));
        return new() { userInfo = user };
    }
}
