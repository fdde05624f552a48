namespace Brickvale.Content;

/// <summary>
/// What one kind of map building looks like. Its model stands on the origin, faces -Z and fits a tile (0.8 from the centre, up to
/// 1.5 high). Its token, the good that it sends out, is centred on the origin and about 0.35 across.
/// </summary>
internal sealed class BuildingArt
{
    private readonly Lazy<Model> _model;
    private readonly Lazy<Mesh> _token;

    public BuildingArt(string id, Func<Model> model, Func<Shape> token)
    {
        Id = id;
        _model = new(model);
        _token = new(() => token());
        Portrait = new ModelSprite(() => Model.Still());
        TokenPortrait = new ModelSprite(() => Token) { Yaw = 25 };
    }

    public string Id { get; }

    public Model Model => _model.Value;

    public Mesh Token => _token.Value;

    public Sprite Portrait { get; }

    public Sprite TokenPortrait { get; }
}
