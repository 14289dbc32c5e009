using System.Globalization;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>Claims mails, and answers with everything that they gave as one reward.</summary>
internal sealed class PostReceiveHandler : RequestHandler<PostReceiveRequestMessage, PostReceiveResultMessage>
{
    protected override PostReceiveResultMessage Handle(PostReceiveRequestMessage request, RequestContext context)
    {
        var mailBox = new MailBox(context.Database);
        var grant = context.Grant();
        foreach (var text in request.PostList.Distinct())
        {
            if (!long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                throw Refuse(RequestErrorType.kPostReceiveInvalidData);
            var mail = mailBox.Find(id) ?? throw Refuse(RequestErrorType.kPostReceiveNotExists);
            if (mail.Owner != context.Uid)
                throw Refuse(RequestErrorType.kPostNotOwner);
            if (mail.Received)
                throw Refuse(RequestErrorType.kPostReceiveNotExists, "The mail was claimed before.");

            // A mail that expired while the list was open is passed over: the game drops it on its own.
            if (mail.Expires <= context.Now)
                continue;
            grant.Add(mail.Reward);
            mailBox.MarkReceived(id);
        }
        return new PostReceiveResultMessage { RewardResult = grant.Result };
    }
}
