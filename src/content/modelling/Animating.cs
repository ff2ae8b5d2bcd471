namespace Skulker.Content.Modelling;

/// <summary>Movement that needs nobody to start it.</summary>
public static class Animating
{
    extension(SceneObject owner)
    {
        /// <summary>Plays a clip whenever the object becomes active.</summary>
        public void Animate(Clip clip) => owner.Add(new ClipPlayer { PlayOnEnable = true }.Add(clip));

        /// <summary>Turns the object about one of its own axes, once in so many seconds.</summary>
        public void KeepTurning(Vector3 axis, float seconds)
        {
            var turn = axis * 360;
            owner.Animate(new Clip("Turn", seconds).Spin(owner.Transform, turn.X, turn.Y, turn.Z).Loop());
        }
    }
}
