namespace Tessaly.Client.Town;

/// <summary>Everything in the town is drawn facing right, and faces left by a negative x scale.</summary>
static class Facing
{
    extension(SceneObject figure)
    {
        /// <summary>1 for right, -1 for left.</summary>
        public int Heading => figure.LocalScale.X < 0 ? -1 : 1;

        /// <summary>Faces the way that an offset along the street points; no offset changes nothing.</summary>
        public void FaceAlong(float dx)
        {
            if (dx * figure.Heading < 0)
                figure.SetLocalScaleX(-figure.LocalScale.X);
        }
    }

    /// <summary>Turns a person together with their name plate and their dust.</summary>
    public static void FaceAlong(this PersonModel person, float dx, SceneObject? dust)
    {
        if (dx * person.Object.Heading >= 0)
            return;

        person.Object.FaceAlong(dx);
        person.SetTopProDir();
        person.DustDir(dust);
    }

    public static void DustDir(this PersonModel person, SceneObject? dust) =>
        dust?.SetLocalEulerAnglesY(person.Object.Heading < 0 ? 180 : 0);

    /// <summary>Runs, raising dust unless mounted, or stands.</summary>
    public static void SetRunning(this PersonModel person, bool isRunning, SceneObject? dust)
    {
        person.SetAction(isRunning ? PersonModel.RUN : PersonModel.IDLE);
        dust?.SetActive(isRunning && !person.isUpRide);
    }
}
