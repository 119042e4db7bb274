using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// A burst of coins that fly across a panel from a start to an end point on bent paths, growing in mid-flight and
/// slowing there. Points are in the panel's own anchor space, 0 to 1 each way.
/// </summary>
public sealed class CoinRainAnimation : Component
{
    /// <summary>One coin in flight.</summary>
    public sealed class CoinPath
    {
        public required SceneObject go;
        public required UiRect rt;
        public float t,
            y,
            ry,
            rz;
        public Vector2 start,
            finish;
        public Vector3 s;
    }

    /// <summary>Seconds after the last coin of a burst before the burst ends.</summary>
    const float Settle = 1.5f;

    public Vector2 startPostition;
    public Vector2 endPosition;
    public Template? coin;
    public List<CoinPath>? coins;
    public Stack<CoinPath>? Bank;
    public float waitTime = 0.1f;
    public float timeScaler = 1;
    public float spread = 0.1f;
    public int burstcoins = 10;
    public bool nappi;
    public float initialSpread = 0.1f;
    public float ajanhidastus = 0.2f;
    public float skaalaus = 0.2f;
    public bool rotate;

    /// <summary>Releases coins over a span of seconds.</summary>
    public void Burst(int coinAmount, float time)
    {
        waitTime = time * 0.8f / coinAmount;
        coins ??= [];
        Bank ??= [];
        StartRoutine(Release(coinAmount));
    }

    /// <summary>The point of a path: the straight line from a to b, bowed sideways by n, most at its middle.</summary>
    public static Vector2 function(float n, float t, Vector2 a, Vector2 b) =>
        (1 - t) * a + t * b + (t * t - t) * n * new Vector2(-(b.Y - a.Y), b.X - a.X);

    protected override void OnFrame()
    {
        if (nappi)
        {
            nappi = false;
            Burst(burstcoins, 1);
        }
        if (coins is null)
            return;
        for (int i = coins.Count - 1; i >= 0; i--)
            Fly(coins, i);
    }

    void Fly(List<CoinPath> flying, int i)
    {
        var path = flying[i];
        var place = function(path.y, path.t, path.start, path.finish);
        path.rt.SetAnchors(place, place);
        path.go.Transform.LocalScale = path.s * (1 - skaalaus * (path.t * path.t - path.t));
        if (rotate)
            path.go.Transform.LocalEuler = new Vector3(0, Tumble(path.ry, path.t), Tumble(path.rz, path.t));
        path.t += Clock.Delta * timeScaler * (ajanhidastus * (path.t * path.t - path.t) + 1);
        if (path.t <= 1)
            return;
        flying.RemoveAt(i);
        path.go.Destroy();
    }

    static float Tumble(float rate, float t) => Math.Clamp(rate * t * 90 % 90, 5, 85);

    IEnumerable<Wait> Release(int count)
    {
        for (int left = count; left > 0; left--)
        {
            if (coin is not null)
                coins!.Add(Launch());
            yield return Wait.Seconds(waitTime);
        }
        yield return Wait.Seconds(Settle);
    }

    CoinPath Launch()
    {
        var random = Stage.Random;
        var go = Stage.Spawn(coin!, Vector3.Zero, Quaternion.Identity);
        go.Transform.LocalScale *= random.Between(0.85f, 0.9f);
        go.SetParent(Object, keepWorldPose: false);
        var start = startPostition + Vector2.One * random.Between(-initialSpread, initialSpread);
        var path = new CoinPath
        {
            go = go,
            rt = go.Get<UiRect>(),
            s = go.Transform.LocalScale,
            start = start,
            finish = endPosition,
            ry = random.Between(0.5f, 3),
            rz = random.Between(0.5f, 3),
            y = random.Between(-1, 1) * Vector2.Distance(start, endPosition) * spread,
        };
        path.rt.SetAnchors(start, start);
        go.SetActive(true);
        return path;
    }
}
