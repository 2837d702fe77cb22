namespace com.talvoro.protocal.qna;

/// <summary>A question to support, and its answer.</summary>
public class QnaInfo
{
    public string questionMessage = "";
    public string responseMessage = "";
    public string dateString = "";
    public string type = ""; // a QnAType
    public int seq;
}
