namespace com.talvoro.protocal;

/// <summary>A maintenance notice, in force when its status is 1 or more.</summary>
public class MaintenanceInfo : Reuse
{
    public int status;
    public string title = "";
    public string message = "";
    public string image = "";
    public string mk = ""; // with mv, the deep-link keys that pass the maintenance
    public string mv = "";

    public override void Reset()
    {
        status = 0;
        title = "";
        message = "";
        image = "";
        mk = "";
        mv = "";
    }
}
