/*
 * Fixes the topic strings that QnaInfo.type carries. Each value repeats its constant's name, so
 * renaming a constant must leave its string alone.
 */
namespace com.talvoro.protocal.qna;

/// <summary>The topics of a support question.</summary>
public static class QnAType
{
    public const string BONUS_N_FREECHIP = "BONUS_N_FREECHIP";
    public const string GIFT_N_FRIENDS = "GIFT_N_FRIENDS";
    public const string POSTING = "POSTING";
    public const string PURCHASING = "PURCHASING";
    public const string TECH = "TECH";
    public const string ETC_N_GENERAL = "ETC_N_GENERAL";
}
