using System.Globalization;
using System.Text.RegularExpressions;
using Mellowtail.Server.Pipeline;
using VQProtocol;

namespace Mellowtail.Server.Handlers.Account;

/// <summary>
/// Sets the nickname and the picture, at most once a day. Names need not be unique. The same checks as the game's
/// own, so an honest game is never refused.
/// </summary>
internal sealed partial class SetProfileHandler
    : RequestHandler<UserSetProfileRequestMessage, UserSetProfileResultMessage>
{
    /// <summary>More pictures than the profile panel offers.</summary>
    private const int PictureCount = 32;

    /// <summary>How far the game's clock may run ahead of ours when it judges that a day has passed.</summary>
    private static readonly TimeSpan s_clockSlack = TimeSpan.FromMinutes(1);

    protected override UserSetProfileResultMessage Handle(UserSetProfileRequestMessage request, RequestContext context)
    {
        var state = context.State;
        if (request.Nickname is not { } nickname || !Nickname().IsMatch(nickname))
            throw Refuse(RequestErrorType.kInvalidRequestMessage, "The nickname is not 2 to 12 word characters.");
        if (
            !int.TryParse(request.ProfileImage, NumberStyles.None, CultureInfo.InvariantCulture, out var picture)
            || picture >= PictureCount
        )
            throw Refuse(RequestErrorType.kInvalidRequestMessage, "There is no such picture.");
        if (context.Now + s_clockSlack < state.ProfileChangeAvailableTime)
            throw Refuse(RequestErrorType.kUserNicknameChangeNotAllow);

        state.Nickname = nickname;
        state.ProfileImage = picture.ToString(CultureInfo.InvariantCulture);
        state.ProfilePrivate = request.IsPrivate;
        state.NicknameChangeCount++;
        state.ProfileChangeAvailableTime = context.Now.AddDays(1);
        return new UserSetProfileResultMessage();
    }

    [GeneratedRegex(@"^\w{2,12}$")]
    private static partial Regex Nickname();
}
