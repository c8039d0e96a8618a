Use: Prefabs/Bonus_0
  Name: Bonus_2
  Position: 0, 0, 0
