/*
 * Keeps one question per player and moves it from asked to answered to read. Ask stores it with an
 * empty answer, OnSignIn fills in the standing answer, and FillLobbyInit shows the pair until
 * MarkRead clears it. A new question replaces the old one, whatever its state.
 */
namespace Talvoro.Server;

/// <summary>The support form. Nobody staffs a practice server, so the next sign-in brings a standing answer that says so.</summary>
public sealed class SupportFeature : ServerFeature
{
    public const int LongestQuestion = 4000;
    const int LongestLabel = 64;

    const string StandingAnswer =
        "Thank you for writing! This is a practice server, so your message has stayed on this computer and nobody has read it.";

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.insertQna, Ask);
        routes.Post(NetworkApis.updateQna, MarkRead);
    }

    public override void OnSignIn(Call call)
    {
        if (call.State<SupportTicket>() is { Question: not null, Answer: "" } ticket)
            ticket.Answer = StandingAnswer;
    }

    public override void FillLobbyInit(Call call, MobileLobbyInitInfo info)
    {
        if (call.State<SupportTicket>() is not { Question: { } question, Answer: not "" } ticket)
            return;

        info.qnaInfo = new()
        {
            questionMessage = question.questionMessage,
            responseMessage = ticket.Answer,
            dateString = question.dateString,
            type = question.type,
            seq = ticket.Number,
        };
    }

    static void Ask(Call call)
    {
        var asked = call.Body<QnaInfo>();
        // An empty question or type passes, but the date needs 1 to 64 characters.
        if (asked.questionMessage.Length > LongestQuestion || asked.dateString.Length is 0 or > LongestLabel || asked.type.Length > LongestLabel)
            throw Refusal.BadRequest("The question is too long, or has no date.");

        var ticket = call.State<SupportTicket>();
        ticket.Number++;
        // Just these three fields are kept; anything else that the client puts in the body is
        // dropped.
        ticket.Question = new() { questionMessage = asked.questionMessage, dateString = asked.dateString, type = asked.type };
        ticket.Answer = "";
    }

    static void MarkRead(Call call)
    {
        var ticket = call.State<SupportTicket>();
        // Ask raises the number with each question, so a late receipt for question 1 cannot erase
        // question 2.
        if (call.Body<QnaInfo>().seq != ticket.Number)
            return;

        ticket.Question = null;
        ticket.Answer = "";
    }
}
