namespace Tumblewick;

// Switches, purchases and the buttons that open something else.
public sealed partial class AnimationManager
{
    private static Node? OpenSettings => Menus.IsOpen(Menus.Settings) ? GameGuiMgr.Instance.SettingUi : null;

    public void BuyLifeShop()
    {
        Menus.PlayButtonSound();
        if (InitScript.Lifes < InitScript.CapOfLife)
        {
            MenuManager.Instance.ShowLifeShop();
        }
    }

    /// <summary>Refills the lives for the price that the button's label "PriceRefill" shows.</summary>
    public void BuyLife(Node button)
    {
        Menus.PlayButtonSound();
        if (TryPay(int.Parse(button["PriceRefill"].Require<Label>().Text)))
        {
            InitScript.Instance.RestoreLifes();
            CloseMenu();
        }
    }

    /// <summary>Toggles the sound, and the marker that shows while it is off.</summary>
    public void SoundOff(Node marker)
    {
        marker.Active = !marker.Active;
        Sounds.SoundOffSet(marker.Active);
    }

    /// <summary>Toggles the music, and the marker that shows while it is off.</summary>
    public void MusicOff(Node marker)
    {
        marker.Active = !marker.Active;
        MusicBehaviourMgr.Instance.MusicOffSet(marker.Active);
        MusicBehaviourMgr.G_isMusicOff = marker.Active;
    }

    public void ShowMenu(Node obj) => obj.Active = true;

    public void ShowLoading(Node obj) => obj.Active = true;

    public void ShowStreakWinIntro() => Menus.Show(Menus.StreakIntro);

    public void ShowMenuSetting() => Menus.Show(Menus.Settings);

    public void ShowMenuMapSetting() => Menus.Show(Menus.MapSettings);

    public void ShowLotteryView() => Menus.Show(Menus.Lottery);

    public void HideMenuSettings() => OpenSettings?.Require<AnimationManager>().CloseMenu();

    /// <summary>Despite the name, true switches the dimming behind the settings on.</summary>
    public void IsHideMenuSettingMask(bool isHide) => OpenSettings?.Require<SettingPanel>().maskImage.Enabled = isHide;

    public void SocialLogin()
    {
        Menus.PlayButtonSound();
        SocialManager.Inst.CallSocialLogin();
    }

    public void SocialLogout()
    {
        Menus.PlayButtonSound();
        SocialManager.Inst.CallSocialLogout();
    }

    public void Share()
    {
        Menus.PlayButtonSound();
        SocialManager.Inst.Share();
    }

    public void PlaySoundButton()
    {
    }

    public void ShareToSocial()
    {
    }

    public void Info()
    {
    }
}
