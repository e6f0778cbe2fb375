namespace Tessaly.Client.Tests;

public class SocialScreenTests : PortTest
{
    [Fact]
    public void GivingToAllNamesTheFriendsNotYetGivenThenEveryoneWhoAsked()
    {
        Apply("{'user_social':{'fids':'1,2,3','sendids':'2'}}");
        var asks = Json("[{'id':1,'fid':1,'time':900,'isGive':false},{'id':2,'fid':3,'time':900,'isGive':true},"
            + "{'id':3,'fid':4,'time':50,'isGive':false},{'id':4,'fid':5,'time':900,'isGive':false}]").ToRecords<User_social_action_apply>();

        // Friend 1 is owed and asks as well, so comes twice; the asks are named whatever their state, in their order.
        Assert.Equal(["1", "3", "1", "3", "4", "5"], Social_Notice.GiveIds(DataPort.social.uSocial, asks));
    }
}
