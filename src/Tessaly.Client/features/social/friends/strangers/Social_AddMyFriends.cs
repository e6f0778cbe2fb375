namespace Tessaly.Client.Features.Social;

/// <summary>Strangers to befriend: a few at random, or those a search found.</summary>
public sealed class Social_AddMyFriends : DataListController<SocialFriendInfo>
{
    const int MyIdText = 34026;

    [Wired] InputField searchTxt;
    [Wired] Text myUidTxt;

    /// <param name="isMandatory">Fetches a new batch even if some are shown.</param>
    public void display(bool isMandatory)
    {
        if (isMandatory)
            DataPort.social.GetRandUsers(ls);
        else if (dataList.Count == 0)
            ls();
        else
            tbView.ReloadData(TableView.SpringToStart);
    }

    public void ls()
    {
        myUidTxt.Value = Language.Get(MyIdText) + Func.Bare(DataPort.user.data.uid);
        dataList = DataPort.social.RandUser;
        ReloadToTopWithAnimation();
    }

    [Handler]
    public void search()
    {
        var keys = searchTxt.Value.Trim();
        if (keys != "")
            DataPort.social.Search(keys, ls);
    }

    /// <summary>Takes a player who was asked off the list, or fetches new strangers once the last has been asked.</summary>
    public void askCallBack(int index)
    {
        if (dataList.Count == 1)
        {
            display(true);
            return;
        }

        dataList.RemoveAt(index);
        ls();
    }

    [Handler]
    public void OnClickRefresh() => display(true);

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var row = cell.Require<Social_AddMyFriends_Item>();
        row.index = i;
        row.AskCallBack = askCallBack;
        row.setContent(dataList[i]);
    }
}
