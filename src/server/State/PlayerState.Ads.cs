using VQProtocol;

namespace Mellowtail.Server.State;

internal sealed partial class PlayerState
{
    /// <summary>Views of each rewarded-ad placement: the count, the last view and when the next may come.</summary>
    public List<ADRequestInfo> AdViews { get; set; } = [];

    /// <summary>The record of one placement, made at count 0 when missing.</summary>
    public ADRequestInfo AdView(ADType type)
    {
        var view = AdViews.Find(v => v.ADType == type);
        if (view is null)
        {
            view = new ADRequestInfo { ADType = type };
            AdViews.Add(view);
        }
        return view;
    }
}
