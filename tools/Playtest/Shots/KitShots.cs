namespace Tarvosk.Playtest;

sealed class KitShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Stage(() => [Puppet.Build("cast/vusk3").Scaled(2).At(-5,-3), Cast.Rival(11, 5).At(3,-4), new Node("t", new TextRenderer("Level 27 COMPLETE", 1.2f){Color=Color.Hex(0xffd23f),Shine=.5f}).At(0,4.5f),
        new Node("t", new TextRenderer("Vusk can withstand additional damage. Get Tough Skin forever!", .36f){Style=TextStyle.Plain,WrapWidth=6,Color=Color.Black}).At(-5,3), new Node("i", new SpriteRenderer("ui/items/magnet")).At(-8,0)]);
        game.Seconds(1);
        studio.Shoot("kit");
    }
}
