using Mellowtail.Server.Handlers.Events;
using Mellowtail.Server.OwnContent;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Meta;

/// <summary>
/// The player's mail. It is asked for whenever the home screen opens, so the welcome mail and the rewards of
/// finished end-contents seasons are written here, just before they are listed.
/// </summary>
internal sealed class PostDataHandler : RequestHandler<PostDataRequestMessage, PostDataResultMessage>
{
    protected override PostDataResultMessage Handle(PostDataRequestMessage request, RequestContext context)
    {
        var state = context.State;
        state.LastSeen = context.Now;
        var mailBox = new MailBox(context.Database);
        if (!state.WelcomeMailSent)
        {
            foreach (var mail in context.ServerData().Mail.Welcome)
            {
                mailBox.Send(
                    context.Uid,
                    mail.Title,
                    mail.Description,
                    StringType.kStringBag,
                    mail.Reward,
                    context.Now.AddDays(mail.Days)
                );
            }
            state.WelcomeMailSent = true;
        }
        EndContentsRewards.Mail(context, mailBox);

        return new PostDataResultMessage { PostList = mailBox.Waiting(context.Uid, context.Now) };
    }
}
