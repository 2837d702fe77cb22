namespace Talvoro.Client;

/// <summary>The small spinner on a picture that is still loading.</summary>
public sealed class Loading2 : Spinner
{
    public void SetBgSize(int width, int height) => Node.Get<Widget>()?.Size = new Vector2(width, height);

    protected override void OnUpdate() => Turn();
}
