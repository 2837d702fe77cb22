namespace com.talvoro.protocal.common;

/// <summary>A list of texts, such as inbox keys.</summary>
public class commonStringList
{
    public List<string> values = [];
}
